namespace Fendlewick.StandIns;

/// <summary>A short film of a poster, which earns its reward only by running to its end.</summary>
internal sealed class SampleVideo(SampleAdvertNetwork network) : SampleAdvert(network), IRewardedAdvert
{
    private const float Seconds = 5;

    public event Action? FailedToShow;
    public event Action<int, string>? EarnedReward;

    public override void Show()
    {
        var plays = IsLoaded && !Network.FailsToShow;
        IsLoaded = false;
        if (!plays)
        {
            FailedToShow?.Invoke();
            return;
        }

        new AdvertScreen(Network.NextGame(), Seconds, "Reward in ", () => EarnedReward?.Invoke(1, "Reward"), RaiseClosed)
            .Open("Sample video");
        RaiseOpening();
    }
}
