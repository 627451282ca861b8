namespace Fendlewick.Engine;

/// <summary>A value chosen by dragging along the width of its rectangle.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child whose anchors follow the value.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            var before = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    internal override void OnPress(Vector2 position) => OnDrag(position);

    internal override void OnDrag(Vector2 position) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(UiRect.Rect.X, UiRect.Rect.XMax, UiRect.FromScreen(position).X));

    protected override void OnAfterFrame()
    {
        var fraction = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = fraction;
        if (Knob is not null) Knob.AnchorMin = Knob.AnchorMax = new Vector2(fraction, 0.5f);
    }
}
