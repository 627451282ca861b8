namespace Fendlewick.Engine;

/// <summary>Places its active children, and can size itself around them.</summary>
public abstract class LayoutGroup : Widget
{
    private protected List<UiRect> Items { get; } = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit in the room they do not fill; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    /// <summary>The size inside the padding.</summary>
    private protected Vector2 Room => UiRect.Size - Padding.Size;

    internal static bool Manages(UiRect child) =>
        child.SceneObject.IsActive && child.SceneObject.Get<LayoutElement>() is not { IsIgnored: true };

    internal void Arrange(bool includeInactive)
    {
        Items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is not UiRect child || !Manages(child)) continue;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            Items.Add(child);
        }

        var content = Measure(includeInactive);
        if (FitsWidth || FitsHeight) UiRect.Fit(content + Padding.Size, FitsWidth, FitsHeight);
        PlaceItems(content);
    }

    /// <summary>Gives the items their sizes, lays each out, and returns the size of them all together.</summary>
    private protected abstract Vector2 Measure(bool includeInactive);

    private protected abstract void PlaceItems(Vector2 content);

    /// <summary>Where something of the given size starts when it is aligned in the room, from the top left, y downward.</summary>
    private protected Vector2 Aligned(Vector2 size) => (Room - size) * new Vector2(Alignment.X, 1 - Alignment.Y);

    private protected void Place(UiRect item, Vector2 topLeft) => item.AnchoredPosition = new Vector2(
        Padding.Left + topLeft.X + item.Pivot.X * item.Size.X,
        -Padding.Top - topLeft.Y - (1 - item.Pivot.Y) * item.Size.Y);
}
