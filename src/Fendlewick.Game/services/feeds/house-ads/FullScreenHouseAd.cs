/*
 * Each activation steps textureIndex on and puts that poster on the surface. A press of the advert
 * button then opens the link at the same index, so adTextures and androidAdLinks must run in the
 * same order.
 */
namespace Fendlewick.Game;

/// <summary>Shows the next of three packaged posters each time it appears.</summary>
public sealed class FullScreenHouseAd : Component
{
    public const int PictureCount = 3;

    public SceneObject houseAdObject = null!;

    /// <summary>The surface that shows the picture.</summary>
    public Image quadMaterial = null!;

    public Button adButton = null!;
    public Button closeButton = null!;
    public List<Sprite> adTextures = [];
    public List<string> androidAdLinks = [];
    public List<string> iOSAdLinks = [];
    public Transform? quadTransform;
    public Camera? uiCamera;
    /// <summary>
    /// One before the first poster, so that the first step gives (-1 + 1) % 3 = 0.
    /// </summary>
    public int textureIndex = -1;

    public void SetNewTexture()
    {
        textureIndex = (textureIndex + 1) % PictureCount;
        Log.Info($"Texture Index: {textureIndex}");
        // Past the end of a short list the lookup gives null, and the surface keeps the picture it
        // had.
        if (adTextures.ElementAtOrDefault(textureIndex) is { } picture) quadMaterial.Sprite = picture;
    }

    public void GoToLink()
    {
        if (androidAdLinks.ElementAtOrDefault(textureIndex) is { } link) Publisher.Open(link);
    }

    public void CloseAd() => houseAdObject.SetActive(false);

    protected override void OnActivate() => SetNewTexture();

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += CloseAd;
        adButton.Clicked += GoToLink;
    }
}
