namespace Fendlewick.Game;

/// <summary>One model for each character and costume. Its users keep at most one of them loaded.</summary>
/// <param name="pathOf">Given a character's number, counted from 1.</param>
public abstract class CharacterCatalogue(Func<int, string> pathOf) : Component
{
    private const int Characters = 8;

    private readonly DrovCharacterAssetData[][] m_CharacterAssetData =
        [.. Enumerable.Range(1, Characters).Select(number => new[] { new DrovCharacterAssetData(pathOf(number)) })];

    public DrovCharacterAssetData? GetCharacter(int pos, int costume) =>
        pos < Characters ? m_CharacterAssetData[pos][costume] : null;

    /// <summary>The character's template, loaded in place of any other.</summary>
    public Template? LoadOnly(int pos, int costume)
    {
        var entry = GetCharacter(pos, costume);
        if (entry?.IsLoaded() == false)
        {
            ClearCharacters();
            entry.Load();
        }
        return entry?.ObjectData;
    }

    public void ClearCharacters()
    {
        foreach (var entry in m_CharacterAssetData.SelectMany(costumes => costumes)) entry.Unload();
    }

    public void DestroyAll() => ClearCharacters();
}
