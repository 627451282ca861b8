namespace Fendlewick.Engine;

/// <summary>A strip over the game. It appears as soon as it has loaded, unless it was hidden.</summary>
public interface IBannerAdvert : IAdvert
{
    BannerPosition Position { get; set; }

    Vector2 SizeInPixels { get; }

    void Hide();
}
