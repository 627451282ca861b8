using Fendlewick.Game;

namespace Fendlewick.Playtest;

// The way through a first start.
public partial class HeadlessApp
{
    /// <summary>Goes through the loading scene, as far as the age gate or the main menu.</summary>
    public HeadlessApp LoadGame()
    {
        LoadScene();
        Until(() => Scenes.Find<AgeVerificationMenu>() is not null);
        Frames(2);
        return this;
    }

    /// <summary>Drags the age gate's slider to the age.</summary>
    public HeadlessApp SlideToAge(float age)
    {
        var slider = Scenes.Find<AgeVerificationMenu>()!.ageSlider;
        var track = slider.UiRect.ScreenRect;
        return Drag(track.Center, track.Min + track.Size * new Vector2(Maths.InverseLerp(slider.Min, slider.Max, age), 0.5f));
    }
}
