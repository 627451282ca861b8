/*
 * Taps through the menus of wares, characters, missions and boxes in one app, and photographs
 * each. Take fills the purse once the game is open, then passes its local Shoot to each step;
 * Shoot lets the given seconds pass before it saves the picture. Steps that begin by tapping a
 * button of the main menu rely on the step before having returned there, and what one step changes
 * in the save or the menus is there for the next.
 */
using Fendlewick.Game;

namespace Fendlewick.Playtest;

/// <summary>Where coins are spent and rewards are won, for a new player and for a very rich one.</summary>
internal sealed class ShopScreens : ScreenSet
{
    public override string Name => "shop";

    private static NMenuManager Menus => NMenuManager.Manager;

    public override void Take(Album album)
    {
        using var app = album.Launch();
        var dice = new LoadedDice();
        // The dice go into the host before Launch, and Take keeps hold of them so that it can set
        // a roll later.
        app.AdjustHost = host => host with { Chance = dice };
        app.Launch();
        app.OpenGame();
        (SaveData.Coins, SaveData.Magnet, SaveData.DoubleJump, SaveData.DoubleScore) = (123_456_789, 2, 4, 5);
        (SaveData.Helmet, SaveData.TokenTwo, SaveData.CharacterTwoUnlocked) = (1234, 42, true);
        TakeShop(Shoot, app);
        TakeCharacters(Shoot, app);
        TakeMissions(Shoot, app);
        TakeBoxes(Shoot, app);

        // Queued only now, after TakeBoxes has opened its boxes, so that none of those can use up
        // the roll meant for the jackpot.
        dice.Rolls.Enqueue(0);
        Menus.DisplayGiftBoxMenu();
        app.Tap("Box");
        Shoot("jackpot", 1.5f);
        app.Tap("Continue");
        TakeGermanyWithoutBanner(Shoot, app);
        // Comes last because it leaves its menus open.
        TakeUnused(Shoot);

        void Shoot(string name, float seconds)
        {
            app.Seconds(seconds);
            album.Save(name, app);
        }
    }

    private static void TakeShop(Action<string, float> shoot, HeadlessApp app)
    {
        app.Tap("Shop");
        shoot("wares", 1);
        app.TurnWheel(Screen.Size / 2, -20);
        shoot("wares-end", 1);
        app.Tap("Prizes");
        shoot("prizes", 1);
        app.Tap("Back").Tap("Free");
        shoot("free", 1);
        Menus.ClearToMainMenu();
    }

    private static void TakeCharacters(Action<string, float> shoot, HeadlessApp app)
    {
        app.Tap("Characters");
        shoot("character-selected", 1);
        app.Tap("Sprinter");
        shoot("character-coins", 1);
        app.Tap("Superstar");
        shoot("character-tokens", 1);
        Menus.ClearToMainMenu();
    }

    private static void TakeMissions(Action<string, float> shoot, HeadlessApp app)
    {
        // Progress and letters are added before the menu opens, so that its pictures show missions
        // under way and a word begun.
        Mission.AddProgressToMissions(MissionType.CollectCoins, 320);
        Mission.AddProgressToMissions(MissionType.RunDistance, 1000);
        DailyTaskManager.Manager.AwardLetter();
        DailyTaskManager.Manager.AwardLetter();

        // The mission with the longest text.
        SaveData.SetIntSecure("CurrentMissionC", 50);
        app.Tap("Missions");
        shoot("missions", 1);
        app.Tap("Daily Word");
        shoot("daily-word", 0.5f);

        for (var day = 0; day < 2; day++)
        {
            // The first pass adds no time and finishes today's word; the second moves the clock on
            // by one day, waits 12 seconds and finishes the next.
            app.Clock.Now += TimeSpan.FromDays(day);
            app.Seconds(12 * day);
            while (DailyTaskManager.SpawningLetters) DailyTaskManager.Manager.AwardLetter();
        }

        // The missions menu is still open from the tap above, and is shown again now that the
        // letters have changed.
        Menus.m_MenuMissions.Show();
        shoot("daily-word-done", 1);
        Menus.ClearToMainMenu();
    }

    private static void TakeBoxes(Action<string, float> shoot, HeadlessApp app)
    {
        (string, BoxMenu)[] boxes = [("gift-box", Menus.m_MenuGiftBox), ("mega-box", Menus.m_MenuMegaGiftBox)];
        foreach (var (name, menu) in boxes)
        {
            Menus.PushMenu(menu);
            shoot(name, 1);
            app.Tap("Box");
            shoot($"{name}-opening", 0.7f);
            // This is 0.7 + 1.3 = 2 seconds after the tap on the box.
            shoot($"{name}-open", 1.3f);
            app.Tap("Continue");
        }
    }

    private static void TakeGermanyWithoutBanner(Action<string, float> shoot, HeadlessApp app)
    {
        // The country and the banner setting are changed before the menu opens and are not put
        // back, so the ordinary pictures of the characters must be taken earlier.
        PluginInterface.HouseAdInstance.m_CountryCode = "DE";
        Menus.m_MenuCharacterSelect.showBanner = false;
        app.Tap("Characters").Tap("Princess");
        shoot("germany-character", 1);
        Menus.m_MenuCharacterSelect.unlockBriselPanel.SetActive(true);
        shoot("token-hint", 0.5f);
        app.Tap("Close");
        Menus.DisplayPrizeMenu();
        shoot("germany-prizes", 1);
        Menus.ClearToMainMenu();
    }

    private static void TakeUnused(Action<string, float> shoot)
    {
        Menus.PushMenu(Scenes.Find<MenuFreeGemsInfoPanel>()!);
        shoot("free-gems", 1);

        var complete = Scenes.Find<MissionCompleteMenu>()!;
        // The menu gets its three missions before it is pushed, so that it has them when it opens.
        complete.SetMissions(Mission.MissionList[0], Mission.MissionList[1], Mission.MissionList[2]);
        Menus.PushMenu(complete);
        shoot("mission-complete", 0.85f);
    }
}
