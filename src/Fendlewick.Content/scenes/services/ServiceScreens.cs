/*
 * Gathers the service screens into one group and links those that the end of a run uses to the
 * given MenuDeath: the full-screen advert, the video reward and the rating prompt. These are set
 * through out arguments while the group is built, so the menu must already exist.
 */
namespace Fendlewick.Content;

/// <summary>The screens of the platform services, which lie over the game's own menus.</summary>
internal static class ServiceScreens
{
    public static UiRect Build(MenuDeath runEnd) => Ui.Group("Services",
        MoreGamesScreen.Build(),
        HouseAdScreens.FullScreen(out runEnd.fullScreenAdCloseButton).Bind(out runEnd.fullScreenHouseAd),
        VideoReward(out runEnd.videoWatchedObject),
        RatingScreens.Build(out runEnd.Rate1),
        PrivacyScreens.AgeGate(),
        PrivacyScreens.ConsentForm());

    /// <summary>
    /// The service sits on the outer group, not on the panel it holds as videoWatchedObject. The
    /// blocker comes last, so that it lies over the panel when switched on.
    /// </summary>
    private static UiRect VideoReward(out SceneObject resultBox)
    {
        var service = new VideoRewardHelper();
        var screen = Ui.Group("Video reward",
            Ui.Panel("Video reward panel",
                Ui.Dimmer(),
                Ui.Card("Video reward card",
                    Ui.Title("Reward"),
                    Ui.Showcase(Ui.Icon(Icons.CoinsMany, 170).With(new IdleMotion { Swell = 0.04f }).Bind(out Image prize), 250),
                    Ui.Paragraph("", TextSize.Heading).High(140).Bind(out service.rewardText),
                    Ui.GoButton("Watch again", out service.okButton, Icons.Video).Wide(360),
                    Ui.CloseButton(out service.closeButton))
                .Wide(540))
            .Bind(out service.videoWatchedObject),
            Ui.Blocker().Hidden().Bind(out service.AdBlocker));

        // Gems change the picture to a gem, and any other reward to coins. It is set again at each
        // payment, so an earlier reward leaves no trace.
        service.Paid += reward => prize.Sprite = reward == RewardType.Gems ? Icons.Gem : Icons.CoinsMany;
        // The caller gets the very panel that the service holds, so both act on one object.
        resultBox = service.videoWatchedObject;
        return screen.With(service);
    }
}
