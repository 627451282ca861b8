/*
 * Each frame handles touch first, then moves the row by coasting or snapping, and last reports a
 * change of nearest page. A released drag coasts on its last speed until it is slow or too far
 * out; Coast then calls MoveToIndex, which sets the target that Snap eases towards. Page i rests
 * at the origin when the row's x is minus that page's own x.
 */
namespace Fendlewick.Game;

public delegate void EventNearestObject(Transform page, int index);

public delegate void EventObjectSelected(Transform page, int index);

/// <summary>
/// A row of pages in the world, seen by an orthographic camera, that moves sideways until one rests at its origin. This half
/// looks after momentum and snapping.
/// </summary>
public partial class KLScrollPage : Component
{
    private const float WakeUpTime = 0.2f;

    /// <summary>
    /// Needs at least one page, since SetUp reads the position of the first.
    /// </summary>
    public Transform[] selectableObjects = [];
    public BoxCollider draggableRegion = null!;
    public bool EnableScroll = true;
    public float swipeResistance = 50;
    public float objSpacing = 2.8f;
    public float distanceToScroll = 0.1f;
    public float timeToScroll = 1;
    public float speedBeforeSnap = 0.02f;
    public float maxOverScroll = 2;
    public double animationTime = 0.5;

    private bool hasStarted;
    private bool autoScrollActive;
    private float activationTime;
    private float lastSwipeSpeed;
    private float targetXPosition;
    private float animationOriginXPosition;
    private double animateTimePlayed;
    private int previousClosestObj;

    // Later pages lie to the right, so the pager's x falls towards them and each "max" is below its "min".
    private float minManualScrollPoint, maxManualScrollPoint, minScrollPoint, maxScrollPoint;

    public event EventNearestObject? nearestObjectChanged;
    public event EventObjectSelected? objectSelected;

    private float X
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    public void MoveToIndex(int index, bool animated)
    {
        // A caller may come before the first frame, and PageX is right only after the pages are
        // laid out.
        SetUp();
        // Ends a coast and also drops a finger still down, which cannot move the row again until
        // it lifts and touches anew.
        touchAccepted = autoScrollActive = false;
        // With a spacing of 2.8, page 2 lies at 5.6, so the row goes to -5.6.
        targetXPosition = -PageX(index);
        if (!animated) X = targetXPosition;
        animationOriginXPosition = X;
        // Infinity exceeds any finite animationTime, so Snap does not run after a direct jump.
        animateTimePlayed = animated ? 0 : double.PositiveInfinity;
    }

    protected virtual void NearestObjectChanged(Transform page, int index) => nearestObjectChanged?.Invoke(page, index);

    protected virtual void ObjectSelected(Transform page, int index) => objectSelected?.Invoke(page, index);

    protected override void OnActivate() => activationTime = Time.SinceStart;

    protected override void OnFirstFrame() => SetUp();

    protected override void OnFrame()
    {
        if (!EnableScroll || Time.SinceStart - activationTime < WakeUpTime) return;

        if (Input.Touches.Count > 0) Touch(Input.Touches[0].Position);
        else if (touchActive) TouchUp();

        if (autoScrollActive) Coast();
        else if (!touchActive && animateTimePlayed <= animationTime) Snap();

        var nearest = NearestPage();
        // The field starts at 0, so the first page is not announced at the start.
        if (nearest == previousClosestObj) return;
        previousClosestObj = nearest;
        NearestObjectChanged(selectableObjects[nearest], nearest);
    }

    private void SetUp()
    {
        if (hasStarted) return;
        hasStarted = true;
        for (var i = 0; i < selectableObjects.Length; i++) selectableObjects[i].LocalPosition = new Vector3(objSpacing * i, 0, 0);
        (minManualScrollPoint, maxManualScrollPoint) = (-PageX(0), -PageX(selectableObjects.Length - 1));
        (minScrollPoint, maxScrollPoint) = (minManualScrollPoint + maxOverScroll, maxManualScrollPoint - maxOverScroll);
    }

    private void Coast()
    {
        // Read before the speed is reduced: a leftward swipe slowed to 0 would otherwise be tested
        // against the wrong end.
        var goesRight = lastSwipeSpeed >= 0;
        X += lastSwipeSpeed;
        // At 60 frames a second a resistance of 50 takes off about 0.83, more than the fastest
        // swipe of 0.65, so such a coast ends after one step.
        lastSwipeSpeed = Maths.MoveTowards(lastSwipeSpeed, 0, swipeResistance * Time.DeltaTime);
        var isBeyondEnd = goesRight ? X > minScrollPoint : X < maxScrollPoint;
        // MoveToIndex clears autoScrollActive, which hands the row to Snap from the next frame.
        if (isBeyondEnd || MathF.Abs(lastSwipeSpeed) <= speedBeforeSnap) MoveToIndex(NearestPage(), animated: true);
    }

    private void Snap()
    {
        animateTimePlayed += Time.DeltaTime;
        var played = (float)(animateTimePlayed / animationTime);
        var eased = MathF.Sin(played * MathF.PI / 2);
        // The time is added after OnFrame's check, so one last call gets past 1 and puts the row
        // exactly on its target. The sine starts fast and ends gently: half the time covers about
        // 0.71 of the way.
        X = played > 1 ? targetXPosition : Maths.Lerp(animationOriginXPosition, targetXPosition, eased);
    }

    private int NearestPage()
    {
        var nearest = 0;
        for (var i = 1; i < selectableObjects.Length; i++)
        {
            // The sum is the page's distance from the origin: at x = -3, page 1 at 2.8 is 0.2 away
            // and page 0 is 3 away. On a tie the lower index stays.
            if (MathF.Abs(X + PageX(i)) < MathF.Abs(X + PageX(nearest))) nearest = i;
        }

        return nearest;
    }

    private float PageX(int index) => selectableObjects[index].LocalPosition.X;
}
