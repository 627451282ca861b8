namespace Fendlewick.StandIns;

/// <summary>A poster that goes away by itself after a moment.</summary>
internal sealed class SampleInterstitial(SampleAdvertNetwork network) : SampleAdvert(network), IFullScreenAdvert
{
    private const float Seconds = 3;

    public override void Show()
    {
        if (!IsLoaded || Network.FailsToShow) return;
        IsLoaded = false;
        new AdvertScreen(Network.NextGame(), Seconds, "Closes in ", ended: null, RaiseClosed).Open("Sample interstitial");
        RaiseOpening();
    }
}
