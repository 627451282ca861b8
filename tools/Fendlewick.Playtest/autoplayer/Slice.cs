namespace Fendlewick.Playtest;

/// <summary>What lies across the track at the place that the runner reaches in one step of a plan.</summary>
internal sealed class Slice
{
    public enum Danger { Solid, Bar, Water, Pipe, Front, Side }

    public enum Footing { Plain, Ramp, Chute, Spring }

    public List<Hazard> Hazards { get; } = [];
    public List<Surface> Surfaces { get; } = [];
    public List<Pickup> Pickups { get; } = [];

    /// <summary>How far a lane change gets in this step.</summary>
    public float Sideways { get; set; }

    /// <summary>There is something just ahead to jump or to slide for. Elsewhere the planner need not try.</summary>
    public bool InvitesJump { get; set; }
    public bool InvitesSlide { get; set; }

    public bool Invites(Key key) => key switch { Key.Up => InvitesJump, Key.Down => InvitesSlide, _ => true };

    public void Clear()
    {
        Hazards.Clear();
        Surfaces.Clear();
        Pickups.Clear();
        InvitesJump = InvitesSlide = false;
    }

    /// <param name="IsMargin">The slice is only near the obstacle: to be caught here is a close shave, not a crash.</param>
    public readonly record struct Hazard(Danger Danger, float X, float HalfWidth, float Top, bool IsMargin);

    /// <param name="HeightAhead">Half a unit further on, where the runner feels for the end of a ramp.</param>
    public readonly record struct Surface(Footing Footing, float X, float Height, float HeightAhead);

    public readonly record struct Pickup(float X, float Y, float Reach, float Worth);
}
