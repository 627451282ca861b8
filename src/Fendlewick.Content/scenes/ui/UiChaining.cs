namespace Fendlewick.Content;

/// <summary>What can be said of a rectangle once <see cref="Ui"/> has made it. Each word returns the rectangle.</summary>
public static class UiChaining
{
    extension(UiRect rect)
    {
        public UiRect Named(string name) => rect.Do(() => rect.SceneObject.Name = name);

        public UiRect Hidden() => rect.Do(() => rect.SceneObject.SetActive(false));

        public UiRect With(Component component) => rect.Do(() => rect.SceneObject.Add(component));

        /// <summary>Gives it a background, which takes touches.</summary>
        public UiRect On(Sprite sprite) => rect.With(new Image { Sprite = sprite });

        public UiRect Holding(params IEnumerable<UiRect> children)
        {
            foreach (var child in children) child.SetParent(rect, keepWorldPose: false);
            return rect;
        }

        /// <summary>Hands over the first such component in it.</summary>
        public UiRect Bind<T>(out T component) where T : Component
        {
            component = rect.Part<T>();
            return rect;
        }

        public UiRect Bind(out SceneObject sceneObject)
        {
            sceneObject = rect.SceneObject;
            return rect;
        }

        public UiRect Bind(out UiRect self) => self = rect;

        public UiRect Sized(float width, float height) => rect.Wide(width).High(height);

        public UiRect Wide(float width) => rect.Unfitted(Axis.Horizontal)
            .Do(() => (rect.Element.PreferredWidth, rect.Size) = (width, rect.Size with { X = width }));

        public UiRect High(float height) => rect.Unfitted(Axis.Vertical)
            .Do(() => (rect.Element.PreferredHeight, rect.Size) = (height, rect.Size with { Y = height }));

        /// <summary>Takes a share of the length that is left over in its row or column.</summary>
        public UiRect Flex(float share = 1) => rect.Do(() => rect.Element.Flex = share);

        /// <summary>Fills its parent, less the margins, whatever is in it.</summary>
        public UiRect Filling(Insets margins = default) =>
            rect.Unfitted(Axis.Horizontal).Unfitted(Axis.Vertical).Stretch(margins).Do(() => rect.Element.IsIgnored = true);

        /// <summary>Pins it to its parent even when that is a row or a column.</summary>
        public UiRect Floating(Vector2 anchor, Vector2 offset = default) =>
            rect.Pin(anchor, offset).Do(() => rect.Element.IsIgnored = true);

        public UiRect Moved(float x, float y) => rect.Do(() => rect.AnchoredPosition += new Vector2(x, y));

        public UiRect Turned(float degrees) => rect.Do(() => rect.LocalEulerAngles = new Vector3(0, 0, degrees));

        public UiRect Padded(Insets padding) => rect.Do(() => rect.Part<LayoutGroup>().Padding = padding);

        public UiRect Spaced(float gap) => rect.Do(() => rect.Part<StackLayout>().Spacing = gap);

        /// <summary>Where a text, or the children of a row or column, sit in the room they do not fill.</summary>
        public UiRect Aligned(Vector2 anchor)
        {
            rect.SceneObject.Get<Label>()?.Alignment = anchor;
            rect.SceneObject.Get<LayoutGroup>()?.Alignment = anchor;
            return rect;
        }

        /// <summary>Makes the children of a row as high as the row.</summary>
        public UiRect Stretched() => rect.Do(() => rect.Part<StackLayout>().StretchesChildren = true);

        public UiRect Wrapped() => rect.Do(() => rect.Part<Label>().Wraps = true);

        public UiRect Tinted(Color colour) => rect.Do(() => rect.Part<Graphic>().Color = colour);

        /// <summary>Stops it taking its length along the axis from what is in it.</summary>
        public UiRect Unfitted(Axis axis)
        {
            var (label, group) = (rect.SceneObject.Get<Label>(), rect.SceneObject.Get<LayoutGroup>());
            label?.FitsWidth &= axis != Axis.Horizontal;
            group?.FitsWidth &= axis != Axis.Horizontal;
            label?.FitsHeight &= axis != Axis.Vertical;
            group?.FitsHeight &= axis != Axis.Vertical;
            return rect;
        }

        private LayoutElement Element => rect.SceneObject.Get<LayoutElement>() ?? rect.SceneObject.Add<LayoutElement>();

        private T Part<T>() where T : Component => rect.SceneObject.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{rect}\" holds no {typeof(T).Name}.");

        private UiRect Do(Action change)
        {
            change();
            return rect;
        }
    }
}
