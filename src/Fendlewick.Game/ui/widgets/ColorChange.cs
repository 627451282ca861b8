/*
 * Blends the shared colour of the images from one listed colour to the next, one step per
 * changeDuration. A step starts from the previous target, which avoids a jump; the first starts
 * from white.
 */
namespace Fendlewick.Game;

/// <summary>Cycles a group of images through a list of colours, which must not be empty.</summary>
public sealed class ColorChange : Component
{
    public List<Image> sprites = [];
    public List<Color> allowedColours = [];
    public float changeDuration = 1;

    private int colourIndex;
    private Color startColour = Color.White;
    private Color currectColour = Color.White;
    private Color targetColour = Color.White;
    private float stepTime;

    protected override void OnFirstFrame() => StartStep();

    protected override void OnFrame()
    {
        if (stepTime >= changeDuration) StartStep();
        currectColour = Color.Lerp(startColour, targetColour, stepTime / changeDuration);
        foreach (var image in sprites) image.Color = currectColour;
        stepTime += Time.DeltaTime;
    }

    private void StartStep()
    {
        // The index moves before it is used: with three colours the targets run 1, 2, 0.
        colourIndex = (colourIndex + 1) % allowedColours.Count;
        (startColour, targetColour, stepTime) = (targetColour, allowedColours[colourIndex], 0);
    }
}
