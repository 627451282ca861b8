/*
 * Pins down how JsonTree reads imperfect JSON: which oddities it tolerates and which it refuses
 * with a JsonException. Values convert leniently and missing paths give absent nodes, while
 * malformed UTF-8 and excessive nesting are errors with a message of their own. Text and byte
 * input are both covered, as Parse accepts either.
 */
using System.Text;
using System.Text.Json;

namespace Fendlewick.Tests;

public class JsonTreeTests
{
    /// <summary>
    /// The text keeps its spelling, so -1.50 does not lose its zero. Among these cases only null
    /// and "false" in any casing give a false flag, and what is no finite number reads as 0, NaN
    /// included.
    /// </summary>
    [Theory]
    [InlineData("\"FALSE\"", "FALSE", false, 0)]
    [InlineData("true", "true", true, 0)]
    [InlineData("\"perhaps\"", "perhaps", true, 0)]
    [InlineData("-1.50", "-1.50", true, -1.5f)]
    [InlineData("\"2.25\"", "2.25", true, 2.25f)]
    [InlineData("\"NaN\"", "NaN", true, 0)]
    [InlineData("null", "", false, 0)]
    public void A_value_reads_as_text_flag_and_number_whether_quoted_or_not(string json, string text, bool flag, float number)
    {
        var value = JsonTree.Parse($"{{\"key\": {json}}}")["key"];

        Assert.Equal((text, flag, number), (value.Text, value.AsBool, value.AsFloat));
    }

    /// <summary>
    /// Each unpaired surrogate becomes one U+FFFD, while a proper pair and the ordinary escapes
    /// beside it decode as usual.
    /// </summary>
    [Theory]
    [InlineData("\"ab\\ud800c\"", "ab\uFFFDc")]
    [InlineData("\"\\udc00\\ud83d\\udc07\\ud83d\"", "\uFFFD\U0001F407\uFFFD")]
    [InlineData("\"\\ud800 \\\"\\\\\\/\\b\\f\\n\\r\\t\\u00e9\"", "\uFFFD \"\\/\b\f\n\r\té")]
    public void Half_of_a_character_reads_as_a_replacement_and_costs_nothing_more(string json, string text)
    {
        Assert.Equal(text, JsonTree.Parse($"{{\"key\": {json}}}")["key"].Text);
        // The same string now serves as a member's name, and the member after it must still be
        // found.
        var members = JsonTree.Parse($"{{{json}: 1, \"key\": 2}}");
        Assert.Equal([(text, 1), ("key", 2)], members.Members.Select(member => (member.Key, member.Value.AsInt)));
        Assert.Equal(2, members["key"].AsInt);
    }

    [Theory]
    [InlineData("{\"key\": \"ab", "c\"}")]
    [InlineData("{\"k", "ey\": 1}")]
    public void Bytes_that_are_not_utf8_are_unreadable_and_say_so(string before, string after)
    {
        // 0xC3 opens a two-byte sequence, but 0x28 cannot continue it. The cases put the pair once
        // inside a value and once inside a name.
        byte[] bytes = [.. Encoding.UTF8.GetBytes(before), 0xC3, 0x28, .. Encoding.UTF8.GetBytes(after)];

        var error = Assert.Throws<JsonException>(() => JsonTree.Parse(bytes));
        Assert.Equal((null, Utf8Text.NotUtf8), (error.LineNumber, error.Message));
    }

    [Fact]
    public void A_path_through_what_is_not_there_ends_at_an_absent_node()
    {
        // The comma after the 2 is allowed and adds no third item. Names are matched by case, so
        // "List" is absent.
        var tree = JsonTree.Parse("""{"list": [1, 2,]}""");

        Assert.Equal(2, tree["list"][1].AsInt);
        Assert.False(tree["list"][2]["deeper"][0].Exists);
        Assert.Empty(tree["List"].Items);
        Assert.False(JsonTree.TryParse("{", out _));
    }

    /// <summary>
    /// The million brackets guard against unbounded recursion: a stack overflow cannot be caught in
    /// .NET and would end the whole test run.
    /// </summary>
    [Theory]
    [InlineData(JsonTree.MaxDepth, false)]
    [InlineData(JsonTree.MaxDepth + 1, true)]
    [InlineData(1_000_000, true)]
    public void A_text_nested_too_deep_is_called_that_and_not_unreadable(int depth, bool isTooDeep)
    {
        var text = new string('[', depth) + new string(']', depth);

        // The bytes start with a byte order mark, which must neither fail the parse nor count
        // towards the depth.
        Action[] readings = [() => JsonTree.Parse(text), () => JsonTree.Parse(Encoding.UTF8.GetBytes("\uFEFF" + text))];
        foreach (var reading in readings)
        {
            var error = Record.Exception(reading);
            // The message is compared with a literal 64 although the depths come from MaxDepth, so
            // the two must be kept in step.
            if (!isTooDeep) Assert.Null(error);
            else Assert.Equal((null, true), (Assert.IsType<JsonException>(error).LineNumber, error.Message.Contains("than 64")));
        }
    }
}
