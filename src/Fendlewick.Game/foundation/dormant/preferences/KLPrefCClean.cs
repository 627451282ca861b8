namespace Fendlewick.Game.KLUtils.KLPrefStore;

/// <summary>A stored object that is read when it is first wanted.</summary>
public sealed class KLPrefCClean<T>(string _key, T? defaultVal) : KLPrefC<T>(_key, defaultVal) where T : class;
