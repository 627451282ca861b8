namespace Fendlewick.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: red, green and blue, each already multiplied by the alpha that follows them.</summary>
    Color,

    /// <summary>One byte a pixel: the distance to a shape's outline, which lies at half.</summary>
    DistanceField,
}
