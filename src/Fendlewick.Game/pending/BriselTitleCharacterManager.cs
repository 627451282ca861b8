/*
 * Returns null for every character and costume, so callers need a null path.
 */
namespace Fendlewick.Game;

public sealed class BriselTitleCharacterManager : Component { public DrovCharacterAssetData? GetCharacter(int index, int costume) => null; public void ClearCharacters() { } public void DestroyAll() { } }
