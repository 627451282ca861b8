using System.Globalization;
using System.Text;
using static Fendlewick.Game.REUtility.JSONParsing;

namespace Fendlewick.Game;

/// <summary>Writes one object of a level text: compactly, with its keys in the order they are added.</summary>
internal sealed class LevelText
{
    private readonly StringBuilder members = new();

    public LevelText Add(string key, string text) => Member(() => AppendKeyValueJSONPair(key, text, members));

    public LevelText Add(string key, Enum value) => Add(key, value.ToString());

    public LevelText Add(string key, bool flag) => Member(() => AppendKeyValueJSONPair(key, flag, members));

    public LevelText Add(string key, Vector3 vector) => Member(() => AppendKeyValueJSONPair(key, vector, members));

    public LevelText AddBare(string key, int number) => Member(() => AppendKeyValueJSONPair(key, number, members));

    public LevelText AddBare(string key, float number) => Member(() => AppendKeyValueJSONPair(key, number, members));

    public LevelText AddQuoted(string key, float number) => Add(key, Number(number));

    // A float holds only 24 bits, so a count must not pass through one on its way out.
    public LevelText AddQuoted(string key, int number) => Add(key, number.ToString(CultureInfo.InvariantCulture));

    /// <param name="elements">Each already JSON. Empty ones, such as the coins of a row that has none, are left out.</param>
    public LevelText AddArray(string key, params IEnumerable<string> elements) =>
        Member(() => members.Append(Quote(key)).Append(":[").AppendJoin(',', elements.Where(json => json != "")).Append(']'));

    /// <summary>Rows are written twice: as bare coins for the game, and as the values they came from for the editor.</summary>
    public LevelText AddCoinRows(List<RECoinSetData> rows) =>
        AddArray("CoinLocations", rows.Select(row => row.ConstructJSONString()))
        .AddArray("CoinSetData", rows.Select(row => row.ConstructEditorJSONString()));

    public override string ToString() => $"{{{members}}}";

    private LevelText Member(Action write)
    {
        if (members.Length > 0) members.Append(',');
        write();
        return this;
    }
}
