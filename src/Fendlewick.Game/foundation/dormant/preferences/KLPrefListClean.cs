namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A stored list that is read when it is first wanted.</summary>
public sealed class KLPrefListClean<T>(string _key, bool _autosave) : KLPrefList<T>(_key, _autosave);
