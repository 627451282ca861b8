namespace Fendlewick.Game;

/// <summary>The screen's size against the 640 by 960 reference, as it was last measured.</summary>
public static partial class DrawingSettings
{
    public const int TargetWidth = 640;
    public const int TargetHeight = 960;

    public static float WidthMultiplier { get; private set; } = 1;
    public static float HeightMultiplier { get; private set; } = 1;
    public static float ScaleMultiplier => Math.Min(WidthMultiplier, HeightMultiplier);

    public static void DetectDimensions()
    {
        WidthMultiplier = (float)Screen.Width / TargetWidth;
        HeightMultiplier = (float)Screen.Height / TargetHeight;
    }
}
