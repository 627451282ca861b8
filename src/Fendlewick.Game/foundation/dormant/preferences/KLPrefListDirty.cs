namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A stored list that is read at once.</summary>
public sealed class KLPrefListDirty<T> : KLPrefList<T>
{
    public KLPrefListDirty(string _key, bool _autosave) : base(_key, _autosave) => SetUpPref();
}
