namespace Fendlewick.Engine;

/// <summary>Everything in it lightens under the pointer, sinks when pressed, and greys when it is not interactable.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>False for an invisible button, or one as large as the screen.</summary>
    public bool ShowsFeedback { get; init; } = true;

    internal Vector2 Shade => this switch
    {
        { ShowsFeedback: true, Interactable: false } => Vector2.UnitY,
        { ShowsFeedback: true, IsHovered: true, IsPressed: false } => new Vector2(0.12f, 0),
        _ => Vector2.Zero,
    };

    internal Matrix3x2 Sinking => ShowsFeedback && Interactable && IsPressed && IsHovered
        ? Matrix3x2.CreateScale(0.95f, UiRect.ScreenRect.Center) * Matrix3x2.CreateTranslation(0, -Screen.Height * 0.003f)
        : Matrix3x2.Identity;

    public void ClearListeners() => Clicked = null;

    internal override void OnRelease(bool isInside)
    {
        if (isInside) Clicked?.Invoke();
    }
}
