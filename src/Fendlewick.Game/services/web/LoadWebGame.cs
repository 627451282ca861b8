/*
 * Shows a timed start screen, with the real loading only at its end. OnFirstFrame sizes the
 * background, shrinks the loader and starts Load, which grows the loader, fills the bar and only
 * then requests the next scene. The bar therefore measures time, not loading progress; the label
 * and the two spinning sprites stay hidden until the request is about to start.
 */
namespace Fendlewick.Game;

/// <summary>The start screen of a web build: it fills a bar for six seconds, then loads the scene "Demo".</summary>
public sealed class LoadWebGame : Component
{
    private const float BarSeconds = 6;
    private const float SpinDegreesPerSecond = 6;
    private static readonly Vector2 BackgroundSize = new(650, 570);

    /// <summary>One pixel square, so that its scale is its size on screen.</summary>
    public Image backgroundTexture = null!;

    public SceneObject LoaderParent = null!;
    public Label loadingLabel = null!;
    public Image loadingRotationSpriteOne = null!;
    public Image loadingRotationSpriteTwo = null!;
    public Image loadingBar = null!;
    public ButtonEventHandler PublisherButton = null!;

    protected override void OnFirstFrame()
    {
        ShowActivity(false);
        PublisherButton.onTouchUpInside += OnPublisherClick;
        loadingBar.FillAmount = 0;

        DrawingSettings.DetectDimensions();
        var size = BackgroundSize * DrawingSettings.WidthMultiplier;
        // Fitting by width comes first, and the height takes over where that leaves a gap. With a
        // width multiplier of 2 the picture is 1300 by 1140, too low for a screen 1200 high.
        if (size.Y < Screen.Height) size = BackgroundSize * DrawingSettings.HeightMultiplier;
        backgroundTexture.Transform.LocalScale = new Vector3(size, 1);

        Application.TargetFrameRate = 60;
        // Almost nothing, so that the tween in Load can grow it to full size.
        LoaderParent.Transform.LocalScale = new Vector3(0.0001f);
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(SpinDegreesPerSecond * Time.DeltaTime));
        loadingRotationSpriteOne.Transform.LocalRotation *= turn;
        // The conjugate of a unit quaternion is its inverse, so the second sprite turns the
        // opposite way at the same speed.
        loadingRotationSpriteTwo.Transform.LocalRotation *= Quaternion.Conjugate(turn);
    }

    // The publisher's mark leads nowhere while the game is loading.
    private static void OnPublisherClick(object sender, EventArgs? arguments) { }

    private IEnumerator<Wait> Load()
    {
        yield return GameConstants.waitForPoint3Seconds;
        KLUtility.TweenScaleEaseInOut(LoaderParent, 0.75f, Vector3.One);
        // As long as the tween, so the bar starts to fill only when the loader has reached full
        // size.
        yield return GameConstants.waitForPoint75Seconds;
        yield return StartRoutine(FillLoadingBar(BarSeconds));

        ShowActivity(true);
        yield return Scenes.LoadInBackground("Demo");
    }

    private IEnumerator<Wait> FillLoadingBar(float barLoadingTime)
    {
        // A time of zero or less skips the loop, and with it the division, and leaves the bar full
        // at once.
        for (var elapsed = 0f; elapsed < barLoadingTime;)
        {
            elapsed += Time.DeltaTime;
            loadingBar.FillAmount = elapsed / barLoadingTime;
            yield return GameConstants.waitForEndOfFrame;
        }
        // The last step usually overshoots: 5.99 plus 0.02 seconds gives 6.01 / 6, slightly more
        // than 1.
        loadingBar.FillAmount = 1;
    }

    private void ShowActivity(bool shown)
    {
        loadingLabel.SceneObject.SetActive(shown);
        loadingRotationSpriteOne.SceneObject.SetActive(shown);
        loadingRotationSpriteTwo.SceneObject.SetActive(shown);
    }
}
