namespace Fendlewick.Engine;

/// <summary>
/// The transform of a widget: a rectangle hung between two anchors in its parent's. Its local position is that of its
/// pivot, from the parent's pivot, and follows the anchored position both ways.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchoredPosition;

    private UiRect(SceneObject owner) : base(owner)
    {
    }

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors: with both in one place, its size.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Reshape(ref anchoredPosition, value);
    }

    public override Vector3 LocalPosition
    {
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>In its own space, around the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size;
    }

    /// <summary>Fades it and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>What reaches beyond it is neither drawn nor touchable.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The box around it, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    internal Matrix3x2 LocalToScreen
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            var toCanvas = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
            return Root.SceneObject.Get<Canvas>() is { } canvas ? toCanvas * canvas.ToScreen : toCanvas;
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * ParentRect.Size;

    /// <summary>Makes a scene object for a widget: centred in its parent, and of no size.</summary>
    public static UiRect Create(string name, Transform? parent = null) =>
        (UiRect)new SceneObject(name, owner => new UiRect(owner), parent).Transform;

    /// <summary>Pins the same point of it to a point of its parent, then moves it by the offset.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset = default)
    {
        var size = Size;
        AnchorMin = AnchorMax = Pivot = anchor;
        (SizeDelta, AnchoredPosition) = (size, offset);
        return this;
    }

    /// <summary>Fills its parent, less the margins.</summary>
    public UiRect Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax, Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        SizeDelta = -margins.Size;
        AnchoredPosition = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        return this;
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, LocalToScreen);

    public Vector2 FromScreen(Vector2 position) =>
        Matrix3x2.Invert(LocalToScreen, out var inverse) ? Vector2.Transform(position, inverse) : new Vector2(float.MaxValue);

    /// <summary>Takes on the content's width, its height, or both.</summary>
    internal void Fit(Vector2 content, bool width, bool height) =>
        Size = new Vector2(width ? content.X : Size.X, height ? content.Y : Size.Y);

    private protected override void OnReparented() => Reflow();

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value) return;
        stored = value;
        Reflow();
    }

    private void Reflow()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z);

        var size = (AnchorMax - AnchorMin) * ParentRect.Size + SizeDelta;
        var rect = new Rect(-Pivot * size, size);
        if (rect == Rect) return;
        Rect = rect;
        for (var i = 0; i < Children.Count; i++) (Children[i] as UiRect)?.Reflow();
    }
}
