namespace Fendlewick.Content;

/// <summary>The four sizes of type.</summary>
public enum TextSize
{
    Small = 22,
    Body = 30,
    Heading = 40,
    Huge = 60,
}
