/*
 * Shows one advert's picture and opens its store page when pressed. The picture may come after the
 * tile is made, so SetAdvert tries to show it at once and each activation tries again.
 */
namespace Fendlewick.Game;

/// <summary>A tile of the more-games page. It needs a button and an image.</summary>
public sealed class SorrelbyMoreGamesRenderer : Component
{
    public KLHouseAd? advert;
    public string slotName = "";

    public void SetAdvert(KLHouseAd newAdvert)
    {
        (advert, slotName) = (newAdvert, newAdvert.slotId);
        ShowPicture();
    }

    public void Click()
    {
        Log.Info("MORE GAMES CLICKED");
        if (advert is null) return;

        Application.Service<IAnalytics>().LogEvent("MoreGames", "Clicked", advert.slotId);
        advert.AdvertPressed();
    }

    protected override void OnFirstFrame() => SceneObject.Get<Button>()!.Clicked += Click;

    protected override void OnActivate() => ShowPicture();

    private void ShowPicture()
    {
        // Until there is a picture, the image keeps the sprite it has.
        if (advert?.image is { } picture) SceneObject.GetInChildren<Image>()!.Sprite = new Sprite(picture, slotName);
    }
}
