namespace Fendlewick.Engine;

/// <summary>Muffles everything that plays while it is enabled.</summary>
public sealed class LowPassFilter : Component
{
    public float CutoffFrequency { get; init; } = 900;

    protected override void OnActivate() => Mixer.Filter = this;

    protected override void OnDeactivate() => Mixer.Filter = null;
}
