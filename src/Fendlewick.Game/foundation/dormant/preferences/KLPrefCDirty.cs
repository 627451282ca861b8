namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A stored object that is read at once.</summary>
public sealed class KLPrefCDirty<T> : KLPrefC<T> where T : class
{
    public KLPrefCDirty(string _key, T? defaultVal) : base(_key, defaultVal) => SetUpPref();
}
