namespace Fendlewick.Content;

/// <summary>Green goes ahead, orange buys, red closes, blue does the rest, and a quiet button stands back.</summary>
public enum ButtonColour
{
    Blue,
    Green,
    Orange,
    Red,
    Quiet,
}
