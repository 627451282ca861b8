/*
 * Pins exact results of the helpers for text, numbers, angles, colours, screen scale and JSON.
 * Most are called directly with plain values; the tests of colours and of the screen scale open a
 * TestApp for their own duration.
 */
using Fendlewick.Game;
using Fendlewick.Game.Extensions.Colors;
using Fendlewick.Game.KLSharedScripts;

namespace Fendlewick.Tests;

public sealed class UtilityTests
{
    // Saved progress depends on this exact text.
    [Fact]
    public void The_scrambler_never_changes() => Assert.Equal("75/13", KLUtility.ScrambleStringFlip("12345"));

    /// <summary>
    /// A t outside 0 to 1 is held at the nearer end. At 0.5 the weights are 0.25, 0.5 and 0.25, so
    /// x is 0.5 * 1 + 0.25 * 2 = 1 and y is 0.5 * 2 = 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 1, 1)]
    [InlineData(1.7f, 2, 0)]
    public void A_curve_stays_between_its_ends(float t, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), KLUtility.Bezier([Vector3.Zero, new(1, 2, 0), new(2, 0, 0)], t));

    [Fact]
    public void Halves_round_down_or_to_the_even_neighbour()
    {
        Assert.Equal([0, 1, -1], new[] { 0.5f, 0.51f, -1.9f }.Select(KLUtility.RoundFloatToInt));
        // Negative digits round to tens and hundreds. A tie goes to the even neighbour: 650 to
        // 600, 750 to 800 and 2.5 to 2.
        Assert.Equal([600, 800, 2], new[] { KLUtility.Round(650, -2), KLUtility.Round(750, -2), KLUtility.Round(2.5, 0) });
        Assert.Throws<ArgumentOutOfRangeException>(() => KLUtility.Round(1, 16));
    }

    /// <summary>
    /// The full name has exactly 16 characters and fits. "Anna M." needs 7, so at a limit of 5 the
    /// text is simply cut, even if that leaves a space at its end.
    /// </summary>
    [Theory]
    [InlineData("Anna Maria Smith", 16, "Anna Maria Smith")]
    [InlineData("Anna Maria Smith", 10, "Anna M.")]
    [InlineData("Anna Maria Smith", 5, "Anna ")]
    [InlineData("Bartholomew", 5, "Barth")]
    [InlineData("Bartholomew ", 5, "Barth")]
    public void A_long_name_is_shortened(string name, int limit, string expected) =>
        Assert.Equal(expected, KLUtility.ShortenName(name, limit));

    /// <summary>
    /// Each output line ends in a line break, and a word longer than the width is cut into pieces.
    /// A width of 0 returns the text untouched, without a final break.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 7, "aaa bbb\nccc\n")]
    [InlineData("abcdefg", 3, "abc\ndef\ng\n")]
    [InlineData("a   bcd\n\ne\n", 3, "a\nbcd\n\ne\n")]
    [InlineData(" abcd", 3, "\nabc\nd\n")]
    [InlineData("a b", 0, "a b")]
    public void Words_wrap(string text, int width, string expected) => Assert.Equal(expected, KLUtility.WordWrap(text, width));

    [Fact]
    public void Only_the_older_escape_touches_delimiters()
    {
        // The first keeps the question mark, equals sign and ampersand and writes é as its UTF-8
        // bytes. The second writes a space as a plus and escapes the question mark.
        Assert.Equal("http://host/a%20b?c=%C3%A9&d", KLUtility.URLEscape("http://host/a b?c=é&d"));
        Assert.Equal("http://host/a+b%3Fc", Utility.URLEscape("http://host/a b?c"));
    }

    /// <summary>
    /// The sign is not counted as a digit, so -100 gets no separator after the minus.
    /// </summary>
    [Theory]
    [InlineData(100, "100")]
    [InlineData(-100, "-100")]
    [InlineData(-1234567, "-1'234'567")]
    public void Separators_go_between_digits(int number, string expected) =>
        Assert.Equal(expected, KLMathFunctions.NumberCoder(number, "'"));

    [Fact]
    public void Angles_run_anticlockwise()
    {
        // The point lies 2 to the right of the centre (1, 1), and a quarter turn puts it 2 above.
        Assert.Equal(new Vector2(1, 3), KLMathFunctions.RotatePoint(new(3, 1), new(1, 1), 90));
        Assert.Equal(90, KLMathFunctions.AngleBetweenTwoPoints(new(1, 3), new(1, 1)));
    }

    [Fact]
    public void A_colour_is_read_from_six_or_eight_digits()
    {
        using var app = TestApp.Empty();
        Assert.Equal(new Color(1, 0, 0), ColorExtension.Hex("FF0000"));
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), ColorExtension.Hex("FF000080"));
        // The number sign makes seven characters, which is neither length, so the result is white
        // instead of red.
        Assert.Equal(Color.White, ColorExtension.Hex("#FF0000"));
    }

    [Fact]
    public void The_scale_is_the_smaller_multiplier()
    {
        using var app = TestApp.Empty();
        Screen.ResizeWindow(720, 1280);
        DrawingSettings.DetectDimensions();
        // A height of 1280 gives 4/3 and a width of 720 gives 1.125; the smaller one becomes the
        // scale.
        Assert.Equal((4 / 3f, 1.125f), (DrawingSettings.HeightMultiplier, DrawingSettings.ScaleMultiplier));
    }

    [Fact]
    public void Arrays_are_read_from_their_wrappers()
    {
        Assert.Equal([new(1, 2)], MGJsonHelper.FromJson<Vector2>("""{"slots":[{"X":1,"Y":2}]}"""));
        // A missing "slots" gives an empty array, not null.
        Assert.Empty(MGJsonHelper.FromJson<Vector2>("{}"));
        Assert.Equal("""{"Items":[3,4]}""", JsonHelper.ToJson(JsonHelper.FromJsonBatch<int>("[3,4]")));
    }
}
