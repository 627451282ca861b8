/*
 * Holds a template and a loaded flag, neither of which Load changes.
 */
namespace Fendlewick.Game;

public sealed class DrovCharacterAssetData { public bool IsLoaded; public Template? ObjectData; public void Load() { } }
