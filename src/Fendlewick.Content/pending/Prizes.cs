/*
 * Offers one template under many prize names: the other properties all return GiftBox itself, so a
 * change to it shows in each of them.
 */
namespace Fendlewick.Content;

public static class Prizes
{
    /// <summary>
    /// The template is created once. Its clip has an empty dictionary, so it poses no part.
    /// </summary>
    public static Template GiftBox { get; } = new("Box", root => root.Add(new ClipPlayer(new Clip("Base Stack", 1, false, new Dictionary<string, Func<float, Pose>>()))));
    public static Template MegaBox => GiftBox;
    public static Template Jackpot => GiftBox;
    public static Template BigCoins => GiftBox;
    public static Template SmallCoins => GiftBox;
    public static Template Gem => GiftBox;
    public static Template Shield => GiftBox;
    public static Template TwoShields => GiftBox;
    public static Template HeadStart => GiftBox;
    public static Template TwoHeadStarts => GiftBox;
    public static Template TokenOne => GiftBox;
    public static Template TokenTwo => GiftBox;
    public static Template TokenThree => GiftBox;
}
