/*
 * Takes the opacity from the game's clock: at speed 2.5 it climbs from 0.5 to 1 in 0.2 seconds,
 * then falls back as quickly.
 */
namespace Fendlewick.Game;

/// <summary>Pulses an image between half and full opacity.</summary>
public sealed class FadeColour : Component
{
    public Image spriteToFade = null!;
    public float fadeSpeed = 2.5f;

    protected override void OnFrame()
    {
        if (!spriteToFade.SceneObject.IsActiveInScene) return;
        spriteToFade.Color = spriteToFade.Color.WithAlpha(0.5f + Maths.PingPong(Time.SinceStart * fadeSpeed, 0.5f));
    }
}
