namespace Fendlewick.Engine;

/// <summary>A finger, or the mouse with its left button down.</summary>
/// <param name="Position">Pixels from the screen's bottom left.</param>
/// <param name="Delta">The movement since the last frame.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, int TapCount, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
