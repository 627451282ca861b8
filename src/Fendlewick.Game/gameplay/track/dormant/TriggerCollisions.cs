namespace Fendlewick.Game;

/// <summary>A debugging aid: says on the console when something enters its trigger.</summary>
public sealed class TriggerCollisions : Component
{
    protected override void OnTriggerEntered(Collider other) => Log.Info("HIT SOMETHING");
}
