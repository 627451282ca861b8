namespace Fendlewick.Engine;

/// <summary>An advert that suspends the game while it shows. Showing uses up what was loaded.</summary>
public interface IFullScreenAdvert : IAdvert
{
    bool IsLoaded { get; }
}
