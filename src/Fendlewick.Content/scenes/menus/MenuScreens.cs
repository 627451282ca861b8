namespace Fendlewick.Content;

/// <summary>The canvas of the game scene, with every screen on it.</summary>
public static class MenuScreens
{
    /// <summary>Call it once the run controller is in the scene: the menu manager must be created after that.</summary>
    public static NMenuManager Build(
        LowPassFilter filter, BriselTitleCharacterManager titleModels, DrovCharaceBikeManager runModels)
    {
        var canvas = UiRect.Create("Menus").With(new Canvas()).With(new UIResolutionManager());

        // Made before the message box, so that it sees Escape first: the key that dismisses the quit prompt must not reopen it.
        var manager = canvas.SceneObject.Add(new NMenuManager { lowPassFilter = filter });

        // In drawing order.
        canvas.Holding(
            Ui.Panel("White flash").With(new Image { BlocksTouches = false }).Bind(out manager.ResurrectionWhiteBack),
            OverlayScreen.Build(),
            MainMenuScreen.Build(titleModels),
            MainMenuScreen.BuildOlder(runModels),
            PauseScreen.Build(),
            SettingsScreen.Build(),
            ResurrectionScreen.Build(),
            RunEndScreen.Build(out var runEnd),
            MissionsScreen.Build(),
            MissionCompleteScreen.Build(),
            ShopScreen.Build(),
            FreeRewardsScreen.Build(),
            FreeRewardsScreen.BuildGemsPanel(),
            PrizeListScreen.Build(),
            CharacterScreen.Build(titleModels, out var characters),
            BoxScreens.GiftBox(),
            BoxScreens.MegaBox(),
            TopBar(out var topBar),
            ResurrectionScreen.BuildPopUp(),
            ServiceScreens.Build(runEnd),
            MessageBox());

        characters.Rate1 = canvas.SceneObject.GetInChildren<Rate1>(includeInactive: true)!;
        foreach (var menu in canvas.SceneObject.GetAllInChildren<IMenu>(includeInactive: true)) menu.topBar = topBar;
        return manager;
    }

    // It leaves both top corners free for a menu's own buttons.
    private static UiRect TopBar(out MenuTopBar bar)
    {
        bar = new MenuTopBar();
        return Ui.Group("Top bar",
            Ui.Panel("Balances",
                Ui.Row(
                    Ui.Counter("Coins", Icons.Coin, out bar.coinsTxt, width: 212),
                    Ui.Counter("Gems", Icons.Gem, out bar.gemsTxt, width: 202))
                .Spaced(0.75f * Ui.Gap).Pin(Anchor.Top, new Vector2(0, -1.5f * Ui.Gap)))
            .Bind(out bar.panel)).With(bar);
    }

    private static UiRect MessageBox()
    {
        var box = new KLMsgBox();
        return Ui.Group("Message box",
            Ui.Panel("Message box panel",
                Ui.Dimmer(),
                Ui.Card("Message",
                    Ui.Paragraph("", TextSize.Heading).High(190).Bind(out box.MainTextLabel),
                    Ui.Row(
                        Ui.TextButton("No", out box.ButtonNo, colour: ButtonColour.Red),
                        Ui.GoButton("Yes", out box.ButtonYes),
                        Ui.GoButton("OK", out box.ButtonOk)))
                .Wide(540).Bind(out box.ScaleParent))
            .Bind(out box.PanelParent)).With(box);
    }
}
