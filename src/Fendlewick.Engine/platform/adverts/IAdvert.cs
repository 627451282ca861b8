namespace Fendlewick.Engine;

/// <summary>What every format of advert can do.</summary>
public interface IAdvert
{
    event Action? Loaded;

    /// <summary>With the network's message.</summary>
    event Action<string>? FailedToLoad;

    /// <summary>The advert, or the page behind a banner, has taken over the screen.</summary>
    event Action? Opening;

    event Action? Closed;

    void Load(AdvertRequest request);

    void Show();

    void Destroy();
}
