namespace Fendlewick.Game;

/// <summary>Plays rewarded videos for coins and gems, and pays for them.</summary>
public sealed class VideoRewardHelper : Singleton<VideoRewardHelper>
{
    public const int CoinReward = 1000;

    /// <summary>Where the scene sets none, the audio pool's single instance plays the reward sound.</summary>
    public AudioManager? audioManager;

    public SceneObject videoWatchedObject = null!;
    public Label rewardText = null!;
    public Button okButton = null!;
    public Button closeButton = null!;
    public SceneObject AdBlocker = null!;

    /// <summary>The kind of the last video that anyone started.</summary>
    public RewardType lastVideoRewardType = RewardType.Coins;

    /// <summary>No video of this service is running.</summary>
    public bool adReddy = true;

    /// <summary>Tells the result box what to picture.</summary>
    public event Action<RewardType>? Paid;

    /// <summary>The network and the player's consent allow a rewarded video, whether or not one has loaded.</summary>
    public static bool MayOfferVideo => InternetConnectionHandler.HasInternet && (KLConsentForm.isInEEAOrUnknown
        ? PrivacyChoices.HasPickedConsent && csTorvash.isOnline
        : KLConsentForm.downloadedEEALocation);

    public bool GetAdd => PluginInterface.AdsInstance.Rewarded.IsReady() && adReddy;

    public void WatchVideoCoins() => Watch(RewardType.Coins);

    public void WatchVideoGems() => Watch(RewardType.Gems);

    public void WatchLastVideoAgain() => Watch(lastVideoRewardType);

    public void CloseVideoWatchedBox() => videoWatchedObject.SetActive(false);

    public void VideoWatched()
    {
        if (lastVideoRewardType is RewardType.Coins or RewardType.Gems) Pay(lastVideoRewardType);
        SetRunning(false);
    }

    public void VideoFailed() => SetRunning(false);

    protected override void OnFirstFrame()
    {
        okButton.Clicked += WatchLastVideoAgain;
        closeButton.Clicked += CloseVideoWatchedBox;
    }

    private static void Refuse(string reason)
    {
        if (!KLMsgBox.IsShowingDialog()) KLMsgBox.Show("Video Advert", reason);
    }

    private void Watch(RewardType reward)
    {
        if (!MayOfferVideo)
        {
            Refuse("No Internet Connection");
        }
        else if (GetAdd)
        {
            SetRunning(true);
            PluginInterface.AdsInstance.Rewarded.Show(reward, VideoWatched, VideoFailed);
        }
        else if (adReddy)
        {
            Refuse("No Video Available");
        }
    }

    private void SetRunning(bool running)
    {
        adReddy = !running;
        AdBlocker.SetActive(running);
    }

    private void Pay(RewardType reward)
    {
        videoWatchedObject.SetActive(true);
        Log.Info("Video reward: " + reward);
        (audioManager ?? AudioManager.Manager)?.PlayVideoRewardSound();
        if (reward == RewardType.Gems)
        {
            SaveData.Gems += 1;
        }
        else
        {
            SaveData.Coins += CoinReward;
            SaveData.SaveCoins();
        }
        Preferences.Flush();
        rewardText.Text = $"You earned {(reward == RewardType.Gems ? " 1 gem" : $"{CoinReward} coins")} \n \n Get More!";
        Paid?.Invoke(reward);
    }
}
