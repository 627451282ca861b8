namespace Fendlewick.Engine;

/// <summary>How an image shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From the left. A nine-slice sprite keeps both of its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
