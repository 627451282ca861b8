namespace Fendlewick.Engine;

/// <summary>Something the player did, as the host reports it. Positions are window pixels from the top left.</summary>
public abstract record InputEvent
{
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    /// <summary>The system's auto-repeat of a held key.</summary>
    public sealed record KeyRepeated(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    public sealed record MouseButtonChanged(MouseButton Button, bool IsDown, Vector2 Position) : InputEvent;

    /// <summary>Notches; positive is away from the player.</summary>
    public sealed record WheelTurned(float Amount) : InputEvent;

    public sealed record FingerChanged(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;
}
