namespace Fendlewick.Game;

/// <summary>Something that the player asked for a moment too soon, and that is done as soon as it can be.</summary>
public readonly record struct QueueableAction(QueueableAction.QueueableActionType Type, float TimeOfArrival)
{
    public enum QueueableActionType { JUMP }
}
