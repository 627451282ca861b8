namespace Fendlewick.StandIns;

/// <summary>An advertising SDK that shows the sample games in turn, and can be told to fail.</summary>
public sealed class SampleAdvertNetwork(Links links) : IAdvertNetwork
{
    private Courier? courier;
    private int shown;

    public bool FailsToLoad { get; set; }
    public bool FailsToShow { get; set; }

    /// <summary>The adverts made and not yet destroyed, of all three formats.</summary>
    public int Undestroyed { get; internal set; }

    /// <summary>What the latest load was told about the player.</summary>
    public AdvertRequest? LastRequest { get; internal set; }

    public void Initialise(Action completed) => NextFrame(completed);

    public IBannerAdvert CreateBanner(string adUnit, BannerPosition position) =>
        new SampleBanner(this, links) { Position = position };

    public IFullScreenAdvert CreateInterstitial(string adUnit) => new SampleInterstitial(this);

    public IRewardedAdvert CreateRewarded(string adUnit) => new SampleVideo(this);

    internal SampleGame NextGame() => SampleGame.All[shown++ % SampleGame.All.Count];

    internal void NextFrame(Action deliver)
    {
        courier ??= new SceneObject("Sample adverts") { IsKeptAcrossLoads = true }.Add<Courier>();
        courier.StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.NextFrame;
            deliver();
        }
    }

    private sealed class Courier : Component;
}
