/*
 * Sets children end to end along Axis and shares spare length among those with Flex. Measure goes
 * over the items twice, since the others must be sized before the remainder is known. PlaceItems
 * then walks the finished sizes in the same order.
 */
namespace Fendlewick.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; } = Axis.Vertical;
    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as a column, or as high as a row, unless they prefer another size.</summary>
    public bool StretchesChildren { get; set; }

    private int Along => (int)Axis;
    private int Across => 1 - Along;

    private protected override Vector2 Measure(bool includeInactive)
    {
        var (length, flex, thickness) = (Spacing * Math.Max(Items.Count - 1, 0), 0f, 0f);
        foreach (var item in Items)
        {
            flex += FlexOf(item);
            if (FlexOf(item) == 0) length += SizeItem(item, null, includeInactive)[Along];
        }

        // Taken before the loop below adds to length. In a room of 310, with gaps of 20 and a
        // fixed item of 80, 210 is left, so flexes of 1 and 2 get 70 and 140.
        var leftOver = Math.Max(Room[Along] - length, 0);
        foreach (var item in Items)
        {
            if (FlexOf(item) > 0) length += SizeItem(item, leftOver * FlexOf(item) / flex, includeInactive)[Along];
            thickness = Math.Max(thickness, item.Size[Across]);
        }
        return Axis == Axis.Horizontal ? new Vector2(length, thickness) : new Vector2(thickness, length);
    }

    private protected override void PlaceItems(Vector2 content)
    {
        var next = Aligned(content)[Along];
        foreach (var item in Items)
        {
            // Across the axis each item is aligned by its own size; along it the running position
            // takes over.
            Place(item, Aligned(item.Size).WithElement(Along, next));
            next += item.Size[Along] + Spacing;
        }
    }

    private static float FlexOf(UiRect item) => item.SceneObject.Get<LayoutElement>()?.Flex ?? 0;

    private Vector2 SizeItem(UiRect item, float? length, bool includeInactive)
    {
        var size = StretchesChildren ? item.Size.WithElement(Across, Room[Across]) : item.Size;
        var element = item.SceneObject.Get<LayoutElement>();
        size = new Vector2(element?.PreferredWidth ?? size.X, element?.PreferredHeight ?? size.Y);
        item.Size = length is { } flexed ? size.WithElement(Along, flexed) : size;
        Layout.Run(item, includeInactive);
        // Read again, since the layout run may have fitted the item to its content.
        return item.Size;
    }
}
