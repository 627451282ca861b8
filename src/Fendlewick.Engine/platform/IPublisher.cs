namespace Fendlewick.Engine;

/// <summary>The promotional art that a publisher hands over to be packaged with the game.</summary>
public interface IPublisher
{
    /// <summary>At least four.</summary>
    IReadOnlyList<Promotion> Promotions { get; }
}
