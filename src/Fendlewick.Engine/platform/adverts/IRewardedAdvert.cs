namespace Fendlewick.Engine;

/// <summary>A video that reports a reward when it is watched to its end.</summary>
public interface IRewardedAdvert : IFullScreenAdvert
{
    event Action? FailedToShow;

    /// <summary>With the amount and the kind of reward that the network has on file.</summary>
    event Action<int, string>? EarnedReward;
}
