namespace Fendlewick.Game;

/// <summary>A character's model, loaded by its path when it is needed.</summary>
public sealed class DrovCharacterAssetData(string path) : TemplateAtPath(path);
