/*
 * Turns one finger into a drag or a tap. Touch runs each frame while the finger is down and moves
 * the row once the gesture counts as a scroll; TouchUp then either lets the row coast or selects
 * the page under the finger.
 */
namespace Fendlewick.Game;

// Dragging the pages, and tapping one.
public partial class KLScrollPage
{
    private const float Reach = 100;
    private const float FastestSwipe = 0.65f;

    private bool touchActive;
    private bool touchAccepted;
    private bool touchHasScrolled;
    private float previousLayerXPos;
    private float touchTimeBegun;
    private Vector3 touchOrigin;
    private Vector3 previousTouchPosition;
    private Vector2 previousScreenPosition;

    private void Touch(Vector2 screenPosition)
    {
        if (Camera.Main is not { } camera) return;
        var point = camera.ScreenToWorld(screenPosition, 0);
        if (!touchActive)
        {
            (touchActive, touchHasScrolled) = (true, false);
            // Decided only when the touch begins: a finger that lands outside the region is
            // ignored until it lifts, even if it slides in.
            touchAccepted = Physics.RaycastAll(camera.ScreenToRay(screenPosition), Reach).Exists(IsOnRegion);
            (previousLayerXPos, touchOrigin, touchTimeBegun) = (X, point, Time.SinceStart);
        }

        if (!touchAccepted) return;
        lastSwipeSpeed = Math.Clamp(point.X - previousTouchPosition.X, -FastestSwipe, FastestSwipe);
        (previousTouchPosition, previousScreenPosition) = (point, screenPosition);

        var dragged = point.X - touchOrigin.X;
        // Once set, this stays set for the touch, so dragging back to the start does not become a
        // tap. Holding still for timeToScroll also counts as scrolling.
        touchHasScrolled |= MathF.Abs(dragged) >= distanceToScroll || Time.SinceStart - touchTimeBegun >= timeToScroll;
        if (!touchHasScrolled) return;

        // Beyond the first and the last page the row follows the finger only half way.
        var followed = previousLayerXPos + dragged;
        // Clamp needs its lower bound first, which here is the "max". With the first page's limit
        // at 0, a followed x of 1 gives (1 + 0) / 2 = 0.5; between the limits the average changes
        // nothing.
        X = (followed + Math.Clamp(followed, maxManualScrollPoint, minManualScrollPoint)) / 2;
    }

    private void TouchUp()
    {
        touchActive = false;
        if (!touchAccepted) return;
        if (touchHasScrolled) autoScrollActive = true;
        else if (Camera.Main is { } camera) SelectAlong(camera.ScreenToRay(previousScreenPosition));
    }

    private void SelectAlong(Ray ray)
    {
        foreach (var hit in Physics.RaycastAll(ray, Reach))
        {
            // Hits that are not pages give -1 and are passed over.
            var index = Array.IndexOf(selectableObjects, hit.Transform);
            if (index < 0) continue;
            ObjectSelected(selectableObjects[index], index);
            return;
        }
    }

    private bool IsOnRegion(RayHit hit) => hit.Collider == draggableRegion;
}
