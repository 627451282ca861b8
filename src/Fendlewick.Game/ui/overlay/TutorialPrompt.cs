namespace Fendlewick.Game;

/// <summary>What the overlay says on a tile of the tutorial.</summary>
/// <param name="ArrowAngle">Of the swipe, anticlockwise from straight up; none for a lesson without one.</param>
/// <param name="Key">The letter key that does the same as the swipe.</param>
/// <param name="From">How far through the tile the prompt first shows, so that the move is not made too soon.</param>
public sealed record TutorialPrompt(
    string TileEnding, string Text, float? ArrowAngle = null, string Key = "", float From = -1, bool ShowsTap = false)
{
    public static readonly TutorialPrompt Closing = new("End", "Great! Let's Keep Running!");

    private static readonly TutorialPrompt[] All =
    [
        new("Introduction", "Let's run!"),
        new("Swipe Left", "Swipe Left To Move!", ArrowAngle: 90, "A"),
        new("Swipe Right", "Swipe Right!", ArrowAngle: -90, "D"),
        new("Jumping", "Swipe Up To\nJump!", ArrowAngle: 0, "W", From: 0.25f),
        new("Jumping 2", "Swipe Up!", ArrowAngle: 0, "W", From: 0.25f),
        new("Swipe Left 2", "Swipe Left!", ArrowAngle: 90, "A"),
        new("Sliding", "Swipe Down To Slide!", ArrowAngle: 180, "S", From: 0.2f),
        new("Sliding 2", "Swipe Down!", ArrowAngle: 180, "S", From: 0.2f),
        new("Coins", "Collect Coins!"),
        new("Invincibility", "Double Tap For Rainbow Shield!", ShowsTap: true),
        Closing,
    ];

    public static TutorialPrompt? For(string tileName)
    {
        foreach (var prompt in All)
        {
            if (tileName.EndsWith(prompt.TileEnding, StringComparison.Ordinal)) return prompt;
        }
        return null;
    }
}
