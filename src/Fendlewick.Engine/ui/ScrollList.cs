namespace Fendlewick.Engine;

/// <summary>A window onto larger content, moved by dragging or the wheel. The content is pinned to its top or its left.</summary>
public sealed class ScrollList : Control
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 5;

    private float lastPointer;
    private float velocity;

    public required UiRect Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>An optional scroll bar: a child of its track, which is stretched over the share of the content in view.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition += Direction * (Math.Clamp(value, 0, Travel) - Offset);
    }

    /// <summary>How far the content can move.</summary>
    public float Travel => Math.Max(0, (Content.Size - UiRect.Size)[(int)Axis]);

    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    internal void Turn(float notches) => velocity -= notches * UnitsPerNotch * Friction;

    internal override void OnPress(Vector2 position) => (lastPointer, velocity) = (Along(UiRect.FromScreen(position)), 0);

    internal override void OnDrag(Vector2 position)
    {
        var moved = Along(UiRect.FromScreen(position)) - lastPointer;
        lastPointer += moved;
        Offset += moved;
        velocity = Maths.Lerp(velocity, moved / Math.Max(Time.UnscaledDeltaTime, 0.001f), 0.4f);
    }

    protected override void OnCreate() => UiRect.ClipsChildren = true;

    protected override void OnDeactivate() => velocity = 0;

    protected override void OnAfterFrame()
    {
        if (!IsPressed)
        {
            var wanted = Offset + velocity * Time.UnscaledDeltaTime;
            Offset = wanted;
            var comesToRest = MathF.Abs(velocity) < 5 || wanted < 0 || wanted > Travel;
            velocity = comesToRest ? 0 : velocity * MathF.Exp(-Friction * Time.UnscaledDeltaTime);
        }
        if (Thumb is not null) PlaceThumb(Thumb);
    }

    private void PlaceThumb(UiRect thumb)
    {
        var length = Math.Max(Content.Size[(int)Axis], 1);
        var (start, end) = (Offset / length, 1 - (Travel - Offset) / length);
        (thumb.AnchorMin, thumb.AnchorMax) = Axis == Axis.Vertical
            ? (new Vector2(0, 1 - end), new Vector2(1, 1 - start))
            : (new Vector2(start, 0), new Vector2(end, 1));
        thumb.Alpha = Travel > 0 ? 1 : 0;
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);
}
