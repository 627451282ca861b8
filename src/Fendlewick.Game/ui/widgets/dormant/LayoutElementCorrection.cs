namespace Fendlewick.Game;

/// <summary>A layout element that asks for less room when the sprite of its image would leave some unused.</summary>
public sealed class LayoutElementCorrection : LayoutElement
{
    public bool matchWidth;

    private Image? image;

    protected override void OnCreate()
    {
        image = SceneObject.Get<Image>();
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (image?.Sprite is not { } sprite) return;
        var room = image.UiRect.Size;
        var aspectRatio = matchWidth ? sprite.Size.X / sprite.Size.Y : sprite.Size.Y / sprite.Size.X;
        if (matchWidth && room.X / aspectRatio > room.Y + 1) PreferredWidth = room.Y / aspectRatio;
        if (!matchWidth && room.Y / aspectRatio > room.X + 1) PreferredHeight = room.X / aspectRatio;
    }
}
