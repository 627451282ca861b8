namespace Fendlewick.Game.Trails;

/// <summary>One ribbon behind the runner.</summary>
public sealed class Trail
{
    public bool finished;
}
