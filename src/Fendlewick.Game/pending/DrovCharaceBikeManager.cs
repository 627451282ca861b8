/*
 * Gives null for any index and costume, and clearing changes nothing.
 */
namespace Fendlewick.Game;

public sealed class DrovCharaceBikeManager : Component { public DrovCharacterAssetData? GetCharacter(int index, int costume) => null; public void ClearCharacters() { } }
