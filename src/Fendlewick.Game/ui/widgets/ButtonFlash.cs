namespace Fendlewick.Game;

/// <summary>Pulses an image between its own colour and a flash colour, also while the game's clock stands still.</summary>
public sealed class ButtonFlash : Component
{
    public Color flashColour = Color.Black;
    public float flashSpeed = 2.5f;
    public Image? myImage;

    private Color? originalColour;

    protected override void OnActivate()
    {
        myImage ??= SceneObject.Get<Image>();
        if (myImage is null) return;
        originalColour ??= myImage.Color;
        StopAllRoutines();
        StartRoutine(Flash(myImage, originalColour.Value));
    }

    private IEnumerator<Wait> Flash(Image image, Color original)
    {
        while (true)
        {
            image.Color = Color.Lerp(original, flashColour, Maths.PingPong(Time.RealSinceStart * flashSpeed, 1));
            yield return Wait.NextFrame;
        }
    }
}
