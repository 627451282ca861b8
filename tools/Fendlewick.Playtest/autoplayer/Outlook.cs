/*
 * Turns the loaded track cells into a row of slices, one for each sixtieth of a second of running,
 * through which the planner steps its runner models. Look must run before the slices are read, for
 * it sets the start and stride that turn a distance into a step. It then files obstacles, coins,
 * rings and power-ups as hazards, surfaces, pickups and invitations to jump or slide. The slices
 * are reused, so the next Look overwrites them.
 */
using Fendlewick.Content;
using Fendlewick.Game;
using static Fendlewick.Playtest.Slice;

namespace Fendlewick.Playtest;

/// <summary>The track in view, cut into one slice for each step of a plan.</summary>
internal sealed class Outlook(int steps)
{
    // Nobody times a move to the frame, so a way counts as clear only with this much to spare on either side.
    private const float MarginSeconds = 0.1f;

    /// <summary>
    /// At 60 steps a second, this opens the invitation 0.75 s before the place itself.
    /// </summary>
    private const int InvitingSteps = 45;
    private const float SideProbeAhead = 0.85f;
    /// <summary>
    /// Weighed against the planner's swipe cost of 0.4 and the model's crash of 500: a coin repays
    /// a swipe, but no single pickup repays a crash.
    /// </summary>
    private const float CoinWorth = 1, RingWorth = 5, PowerUpWorth = 12;

    /// <summary>
    /// Look throws on an obstacle type that the table lacks, and a type listed twice fails here.
    /// </summary>
    private static readonly Dictionary<ZKObstacleType, ObstacleBody> Bodies =
        ObstacleModels.Table.ToDictionary(kind => kind.Type, kind => kind.Body);

    private readonly Slice[] slices = [.. Enumerable.Range(0, steps).Select(_ => new Slice())];
    private float start, stride;

    public Slice this[int step] => slices[step];

    /// <summary>
    /// The margin as a distance: 0.1 s is six steps, so six strides at any speed.
    /// </summary>
    private float Margin => stride * MarginSeconds / RunnerModel.StepSeconds;

    public void Look()
    {
        // The lower bound keeps the stride from reaching zero while the runner stands still, since
        // StepAt divides by it.
        var speed = Math.Max(TempData.PlayerRunSpeed, GameConstants.MinSpeed);
        (start, stride) = (HeadlessApp.Feet.Z, speed * GameConstants.CellSpacing * RunnerModel.StepSeconds);
        foreach (var slice in slices)
        {
            slice.Clear();
            slice.Sideways = RunnerModel.StepSeconds * GameConstants.TiltSpeed * speed / GameConstants.MinSpeed;
        }

        foreach (var cell in csTorvash.Instance.m_cells)
        {
            foreach (var obstacle in cell.m_ObstacleList) Add(obstacle.ObstacleDefinition.Type, MeetingPlace(obstacle, cell));
            foreach (var coin in cell.m_Coins) Add(coin.Position, GameConstants.CoinPickupDistance, CoinWorth);
            foreach (var ring in cell.m_CoinCircles)
            {
                if (ring.active) Add(ring.GetRingPos(), GameConstants.RingCheckDistance, RingWorth);
            }
            foreach (var powerUp in cell.PowerUps) Add(powerUp.Position, GameConstants.PowerupPickupDistance, PowerUpWorth);
        }
    }

    /// <summary>Where it will be when the runner gets there. Both go by the run speed, so only distances matter.</summary>
    private Vector3 MeetingPlace(ZKObstacle obstacle, stCell cell)
    {
        var (place, definition) = (obstacle.Position, obstacle.ObstacleDefinition);
        if (definition.MovementSpeed <= 0 || place.Z <= start) return place;

        var end = cell.CellPosition + definition.PositionNodes[^1];
        var pace = definition.MovementSpeed / GameConstants.CellSpacing;
        var gap = Math.Min(place.Z - start, definition.MovementActivationDistance);
        // The runner closes the gap while the obstacle moves too, so it covers pace * gap / (1 -
        // pace * dz). At pace 0.5, coming straight on (dz = -1) from a gap of 30, that is 15 / 1.5
        // = 10, while the runner covers 20.
        place.StepTowards(end, pace * gap / (1 - pace * (end - place).Normalized.Z));
        return place;
    }

    private void Add(Vector3 place, float reach, float worth)
    {
        // A pickup goes into a single slice, so a way cannot collect it twice.
        var step = StepAt(place.Z);
        if (step < 0 || step >= steps) return;

        slices[step].Pickups.Add(new Pickup(place.X, place.Y, reach, worth));
        if (place.Y > GameConstants.CoinPickupDistanceY) Invite(place.Z, toSlide: false);
    }

    private void Add(ZKObstacleType type, Vector3 place)
    {
        var body = Bodies[type];
        if (MathF.Abs(place.Z - start) > steps * stride + body.Length) return;

        if (body.Deck is { } deck)
        {
            AddDeck(type, deck, place);
            return;
        }
        // The pond is picked out by type first, whatever its way of passing.
        var danger = type == ZKObstacleType.POND ? Danger.Water
            : body.Passing switch { Passing.Slide => Danger.Bar, Passing.RunOn => Danger.Pipe, _ => Danger.Solid };
        AddHazard(danger, place, body.Width, body.Length, body.Height);
        if (body.Passing is Passing.Jump or Passing.Slide) Invite(place.Z, toSlide: body.Passing == Passing.Slide);
    }

    private void AddHazard(Danger danger, Vector3 place, float width, float length, float top)
    {
        var (front, back) = (place.Z - length / 2, place.Z + length / 2);
        var (first, last) = (StepAt(front), StepAt(back));
        for (var step = Math.Max(StepAt(front - Margin), 0); step <= StepAt(back + Margin) && step < steps; step++)
        {
            // The steps that the body itself covers can crash the runner; those added by the
            // margin on either side are a close shave.
            var isMargin = step < first || step > last;
            if (IsAfterHeadStart(step)) slices[step].Hazards.Add(new(danger, place.X, width / 2, top, isMargin));
        }
    }

    private void AddDeck(ZKObstacleType type, Deck deck, Vector3 place)
    {
        var isSlide = type == ZKObstacleType.SLIDE;
        var end = deck.End + (isSlide ? ObstacleBody.SpringLength : 0);
        for (var step = Math.Max(StepAt(place.Z + deck.Start - Margin), 0); step < steps; step++)
        {
            // Measured at the far edge of the step, relative to the deck's own origin.
            var z = start + (step + 1) * stride - place.Z;
            if (z > end + Margin) break;

            // The top of a slide throws down whatever passes over it, which is no place to be changing lane.
            var wall = isSlide && MathF.Abs(z - deck.LevelEnd) < Margin
                ? float.MaxValue
                : deck.HeightAt(Math.Clamp(z + SideProbeAhead, deck.Start, deck.End - 0.01f));
            var isMargin = z < deck.Start || z > deck.End;
            slices[step].Hazards.Add(new(Danger.Side, place.X, ObstacleBody.Lane / 2, wall, isMargin));
            // The side hazard reaches into the margins, but there is footing only on the deck
            // itself and on the spring behind a slide.
            if (z < deck.Start || z > end) continue;

            // A slide is plain up to the middle of its level part, then a chute that holds the
            // runner, then a spring past its end.
            var footing = type == ZKObstacleType.RAMP ? Footing.Ramp
                : !isSlide || z < deck.LevelStart + deck.Level / 2 ? Footing.Plain
                : z < deck.End ? Footing.Chute : Footing.Spring;
            slices[step].Surfaces.Add(new(footing, place.X, HeightAt(z), HeightAt(z + 0.5f)));
        }
        // A deck with a rise is climbed by following its surfaces, so it gets no front to hit and
        // invites no jump.
        if (deck.Rise > 0) return;

        var middleOfLevel = place + Vector3.Forward * (deck.Start + deck.Level / 2);
        AddHazard(Danger.Front, middleOfLevel, ObstacleBody.Lane, deck.Level, deck.Height);
        Invite(place.Z + deck.Start, toSlide: false);

        float HeightAt(float z) => z > deck.End ? 0 : deck.HeightAt(z);
    }

    private void Invite(float z, bool toSlide)
    {
        for (var step = Math.Max(StepAt(z) - InvitingSteps, 0); step <= StepAt(z) && step < steps; step++)
        {
            if (toSlide) slices[step].InvitesSlide = true;
            else slices[step].InvitesJump = true;
        }
    }

    /// <summary>
    /// Hazards passed during the boost are left out until 0.2 s before it ends. With 1 s left they
    /// count from about step 48.
    /// </summary>
    private static bool IsAfterHeadStart(int step) =>
        step * RunnerModel.StepSeconds >= TempData.SuperBoostTime - 2 * MarginSeconds;

    /// <summary>
    /// Floor rather than a bare cast, which would round -0.5 up to 0 and put things just behind the
    /// runner into the first slice.
    /// </summary>
    private int StepAt(float z) => (int)MathF.Floor((z - start) / stride);
}
