using System.Globalization;

namespace Fendlewick.Game;

/// <summary>A debugging aid for timing a sound to a clip: writes how far the clip has played, every frame.</summary>
public sealed class BarkOnFrame : Component
{
    public int[] framesToBarkOn = [];
    public ClipPlayer anim = null!;

    public void Bark() { }

    protected override void OnFrame() => Log.Info(anim["Take 001"].NormalizedTime.ToString(CultureInfo.InvariantCulture));
}
