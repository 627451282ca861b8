/*
 * Takes the rating prompt and the feedback mail through each way out, and counts how often the
 * game is told to go on.
 */
using Fendlewick.Game;

namespace Fendlewick.Tests;

public sealed class RatingTests : IDisposable
{
    private readonly TestApp app = TestApp.Empty();
    private readonly Rate1 prompt;
    private int continuations;

    public RatingTests()
    {
        // At nine no consent form appears, so nothing stands in front of the prompt.
        app.LoadGame().SlideToAge(9).Tap("Continue");
        prompt = Scenes.Find<Rate1>(includeInactive: true)!;
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "https://store.example/store/apps/details?id=example.sorrelby.fendlewick")]
    public void Four_stars_lead_to_the_store_and_fewer_are_thanked(int stars, string? link)
    {
        prompt.Open(() => continuations++);
        Assert.False(TestApp.CanTap("Finish"));
        // The second tap replaces the first, so only the last choice decides. Four stars are the
        // fewest that open the store.
        app.Tap("5 stars").Tap($"{stars} stars").Tap("Finish").Frames(2);

        Assert.Equal((link, link is null), (TestApp.LastLink, TestApp.Shows("Thanks for your feedback.")));
        // Three stars count as rated too, although no store was opened.
        Assert.Equal((1, true, 1), (continuations, PluginInterface.NativeInstance.hasRated, Preferences.GetInt("Rated")));
    }

    [Fact]
    public void Closing_the_prompt_goes_on_without_a_rating()
    {
        prompt.Open(() => continuations++);
        app.Tap("Close");

        Assert.Equal((1, false, false), (continuations, PluginInterface.NativeInstance.hasRated, prompt.SceneObject.IsActive));
    }

    [Fact]
    public void The_feedback_mail_is_filled_in_with_blanks_escaped()
    {
        prompt.rate2.Open(() => continuations++);
        app.Tap("Email us");

        // Blanks become %20 and the line break that starts the body becomes %0A.
        Assert.StartsWith(
            "mailto:support@sorrelby.example?subject=What%20I%20think%20of%20Fendlewick&body=%0A", TestApp.LastLink);
        Assert.Equal(1, continuations);
    }
}
