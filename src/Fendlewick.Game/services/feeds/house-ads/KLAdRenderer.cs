namespace Fendlewick.Game;

/// <summary>
/// A house-ad tile, which takes the next advert of its slot each time it appears. It needs a button and an image.
/// </summary>
public sealed class KLAdRenderer : Component
{
    public string slotName = "";
    public AdvertType advertType = AdvertType.Inactive;
    public KLHouseAd? advert;
    public Texture? Default;

    /// <summary>The store package that a click opens while there is no advert.</summary>
    public string defaultLocationAndroid = "";

    public string? defaultLocationAmazon, defaultLocationWP8, defaultLocationW8, defaultLocationWeb, defaultLocationIos;

    /// <summary>Says that the picture is an advert, so it shows only with one.</summary>
    public SceneObject? Badge;

    private Sprite? packagedPicture;

    private Image Picture => SceneObject.GetInChildren<Image>()!;

    /// <summary>
    /// The tile shows the advert's picture, or while it has none shows nothing and cannot be tapped: it never shows one game
    /// and opens another.
    /// </summary>
    public void SetAdvert(KLHouseAd newAdvert)
    {
        Log.Info($"Setting image {newAdvert.image} , {newAdvert.slotId}");
        advert = newAdvert;
        if (advert.image is not null) Log.Info($"Setting image {advert.image}");
        Show(advert.image is null ? null : new Sprite(advert.image, advert.slotId));
    }

    public void Click()
    {
        Log.Info("Advert clicked");
        if (advert is null) Log.Info("open default Ad");
        else Application.Service<IAnalytics>().LogEvent("HouseAd", "Clicked", advert.slotId);
        Publisher.Open(Publisher.StoreLink(advert?.adURL ?? defaultLocationAndroid));
    }

    public void Close() => SceneObject.SetActive(false);

    protected override void OnFirstFrame() => SceneObject.GetInChildren<Button>()!.Clicked += Click;

    protected override void OnCreate() => packagedPicture = Picture.Sprite;

    // Without an advert, a click opens the default store page, which is the game that the scene pictured.
    protected override void OnActivate()
    {
        advert = NextForAnotherGame(slotName) ?? NextForAnotherGame(slotName + "FallBack");
        if (advert is null) Show(packagedPicture);
        else SetAdvert(advert);
    }

    private void Show(Sprite? picture)
    {
        (Picture.Sprite, Picture.Enabled) = (picture, picture is not null);
        SceneObject.GetInChildren<Button>()!.Enabled = picture is not null;
        Badge?.SetActive(picture is not null);
    }

    private KLHouseAd? NextForAnotherGame(string slot) =>
        PluginInterface.HouseAdInstance.GetAdFromSlot(slot, advertType) is { } next
        && next.adURL != PluginInterface.GetPackageName()
            ? next
            : null;
}
