namespace Fendlewick.Game;

/// <summary>Keeps a heading of a scrolling list from rising above a line.</summary>
public sealed class ShopBannerHeadLimit : Component
{
    public Transform yLimit = null!;

    private float origLocalY;

    protected override void OnFirstFrame() => origLocalY = Transform.LocalPosition.Y;

    protected override void OnAfterFrame()
    {
        Transform.LocalPosition = Transform.LocalPosition with { Y = origLocalY };
        if (Transform.Position.Y > yLimit.Position.Y) Transform.Position = Transform.Position with { Y = yLimit.Position.Y };
    }
}
