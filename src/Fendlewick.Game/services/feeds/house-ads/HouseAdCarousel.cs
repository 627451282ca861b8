/*
 * Activation counts the holder's children, puts the holder back at 0 and starts a routine that
 * waits, picks a neighbouring index and glides there, over and over. Each move goes through
 * MoveTo, so currentPosition is where the next glide starts.
 */
namespace Fendlewick.Game;

/// <summary>Slides a row or column of tiles along, one at a time, to its end and back again.</summary>
public sealed class HouseAdCarousel : Component
{
    public Transform adHolder = null!;
    public bool verticalScrolling = true;
    public float slideStepLength = 16;
    public float slideDuration = 3;
    public float slideFrequency = 5;

    private int adCount;
    private int adIndex;
    private bool isGoingRight = true;
    private float targetPosition;
    private float currentPosition;

    protected override void OnActivate()
    {
        (adCount, adIndex, targetPosition) = (adHolder.Children.Count, 0, 0);
        MoveTo(0);
        StartRoutine(Slide());
    }

    private IEnumerator<Wait> Slide()
    {
        while (true)
        {
            yield return Wait.Seconds(slideFrequency);
            // Turns at the ends and otherwise keeps its direction: three tiles give 0, 1, 2, 1, 0,
            // 1.
            isGoingRight = adIndex <= 0 || (isGoingRight && adIndex < adCount - 1);
            adIndex += isGoingRight ? 1 : -1;
            targetPosition = slideStepLength * adIndex;

            var start = currentPosition;
            for (var elapsed = 0f; elapsed < slideDuration; elapsed += Time.UnscaledDeltaTime)
            {
                MoveTo(Maths.Lerp(start, targetPosition, elapsed / slideDuration));
                yield return Wait.NextFrame;
            }
            // The loop stops before its fraction reaches 1, so this lands exactly on the step.
            MoveTo(targetPosition);
        }
    }

    private void MoveTo(float position)
    {
        currentPosition = position;
        adHolder.LocalPosition = adHolder.LocalPosition.WithElement(verticalScrolling ? 1 : 0, position);
    }
}
