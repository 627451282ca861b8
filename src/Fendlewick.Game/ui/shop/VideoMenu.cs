namespace Fendlewick.Game;

/// <summary>A menu with buttons for rewarded videos, whose result box may lie over it.</summary>
public abstract class VideoMenu : SlidingMenu
{
    protected static SceneObject videoWatchedObject => VideoRewardHelper.Instance.videoWatchedObject;

    public override void BackButtonOnClick()
    {
        if (videoWatchedObject.IsActive) videoWatchedObject.SetActive(false);
        else Leave(GoBack);
    }

    protected abstract void GoBack();

    protected static void BindVideos(Button coins, Button gems)
    {
        coins.Clicked += () => VideoRewardHelper.Instance.WatchVideoCoins();
        gems.Clicked += () => VideoRewardHelper.Instance.WatchVideoGems();
    }
}
