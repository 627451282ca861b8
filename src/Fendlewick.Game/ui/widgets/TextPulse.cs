/*
 * Reads the remaining double-score time each frame and sets scale, colour and particles to match.
 */
namespace Fendlewick.Game;

/// <summary>Makes a label swell and glow for as long as the double score runs.</summary>
public sealed class TextPulse : Component
{
    public Label textMesh = null!;
    public Color pulseColor;
    public SceneObject? particles;

    private Color startColor;
    private float pulse;

    protected override void OnFirstFrame() => startColor = textMesh.Color;

    protected override void OnFrame()
    {
        var isRunning = TempData.ScoreMultiplierTimeRemaining > 0;
        // Back at zero the sine is 0, so the label rests at scale 1. While running it swings
        // between 0.8 and 1.2, once in about 6.3 seconds.
        pulse = isRunning ? pulse + Time.DeltaTime : 0;
        var scale = 1 + 0.2f * MathF.Sin(pulse);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        textMesh.Color = isRunning ? pulseColor : startColor;
        particles?.SetActive(isRunning);
    }
}
