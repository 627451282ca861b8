namespace Fendlewick.Engine;

/// <summary>What a widget asks of the layout group that holds it. Without one it keeps the size that it has.</summary>
public class LayoutElement : Widget
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }

    /// <summary>Above 0, its share of the length that the other children of a stack leave over.</summary>
    public float Flex { get; set; }

    /// <summary>The group leaves it to its own anchors.</summary>
    public bool IsIgnored { get; set; }
}
