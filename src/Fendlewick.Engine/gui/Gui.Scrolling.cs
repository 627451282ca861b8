namespace Fendlewick.Engine;

// Scroll views and scrollbars.
public static partial class Gui
{
    private const float GutterWidth = 10;
    private const float WheelStep = 48;
    private const float ThickestBar = 48;

    // By panel, which therefore holds one scroll view at most. A view learns its content's height only as it ends.
    private static readonly Dictionary<int, float> ContentHeights = [];
    private static float thumbGrip;

    /// <summary>Takes the rest of the area, less the room left below, and scrolls up and down.</summary>
    /// <param name="position">An infinite one follows the end of the content until the user scrolls.</param>
    public static GuiScope ScrollView(ref Vector2 position, GuiStyle? style = null, float roomBelow = 0)
    {
        var viewport = Reserve(Remaining.Width, Math.Max(Remaining.Height - roomBelow, 0));
        if (style is not null) Box(viewport, style);
        var content = Inset(viewport, style?.Padding ?? default);
        var travel = Math.Max(ContentHeights.GetValueOrDefault(group.Panel) - content.Height, 0);
        var before = Math.Clamp(position.Y, 0, travel);
        var offset = before;
        if (travel > 0)
        {
            var gutter = content with { X = content.XMax - GutterWidth + Spacing, Width = GutterWidth - Spacing };
            if (IsHovered(viewport)) offset = Math.Clamp(offset - Input.Wheel * WheelStep, 0, travel);
            offset = Slide(gutter, Axis.Vertical, offset / travel, content.Height / (content.Height + travel)) is { } moved
                ? moved * travel
                : offset;
            content = content with { Width = content.Width - GutterWidth };
        }
        if (offset != before || float.IsFinite(position.Y)) position.Y = offset;

        return BeginGroup(new Group
        {
            Content = content with { Y = content.Y - MathF.Round(offset) },
            Clip = group.Clip.Intersect(content),
            Panel = group.Panel,
            Viewport = viewport,
        });
    }

    /// <summary>
    /// The thumb covers <paramref name="size"/> of the range, so the value goes no higher than that short of its end.
    /// </summary>
    public static float HorizontalScrollbar(Rect rect, float value, float size, float left, float right)
    {
        Note(GuiItemKind.Scrollbar, "", rect);
        return Slide(rect, Axis.Horizontal, Maths.InverseLerp(left, right - size, value), size / (right - left)) is { } moved
            ? Maths.Lerp(left, right - size, moved)
            : value;
    }

    private static void EndScrollView(Group ended, Rect viewport)
    {
        ContentHeights[ended.Panel] = ended.Cursor.Y - ended.Content.Y - Spacing;
        LastRect = viewport;
    }

    /// <summary>Draws a track and its thumb. While the thumb is dragged, returns how far along it is, from 0 to 1.</summary>
    private static float? Slide(Rect area, Axis axis, float fraction, float thumbShare)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var thickness = Math.Min(area.Size[across], ThickestBar);
        var track =
            new Rect(area.Min.WithElement(across, area.Center[across] - thickness / 2), area.Size.WithElement(across, thickness));
        var length = Math.Max(track.Size[along] * thumbShare, 20);
        var travel = Math.Max(track.Size[along] - length, 1);
        var isHeld = IsHeld(area);
        if (isHeld)
        {
            var mouse = MousePosition[along] - track.Min[along];
            var onThumb = mouse - fraction * travel;
            if (Input.WentDown(MouseButton.Left)) thumbGrip = onThumb >= 0 && onThumb <= length ? onThumb : length / 2;
            (fraction, Changed) = (Maths.Clamp01((mouse - thumbGrip) / travel), true);
        }

        var thumb =
            new Rect(track.Min + Vector2.Zero.WithElement(along, fraction * travel), track.Size.WithElement(along, length));
        Fill(track, Skin.Track, thickness / 2);
        Fill(thumb, isHeld || IsHovered(area) ? Skin.Accent : Skin.Thumb, thickness / 2);
        return isHeld ? fraction : null;
    }
}
