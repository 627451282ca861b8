namespace Fendlewick.Content;

/// <summary>The game scene: the track, the runner and the sound, with the menus over them.</summary>
internal static class MainScene
{
    public static void AddTo(AssetCatalog catalog)
    {
        RunWorld.AddTo(catalog);
        var scene = new SceneDefinition(Build, GameContent.PortraitAspect) { Preparations = ListPreparations };
        catalog.AddScene(LoadGame.GameScene, scene);
    }

    // Hooks run in the order of creation: input reaches the runner in its own frame, and the menus find the run controller.
    private static void Build()
    {
        var testRun = new SceneObject("Test run loader").Add<TestRunLoader>();
        EditorScene.AddTestRunShortcuts();
        new SceneObject("Progress keeper").Add<ProgressKeeper>();
        new SceneObject("Connection").Add<InternetConnectionHandler>();
        new SceneObject("Screen orientation").Add<ScreenOrientationHandler>();
        new SceneObject("Notifications").Add<NotificationManager>();
        new SceneObject("Daily task").Add(new DailyTaskManager { LetterPrefab = Pickups.Letter });
        new SceneObject("Input").Add<InputManager>();

        var camera = RunWorld.BuildCamera();
        RunAudio.Build(camera);

        var catalogues = new SceneObject("Characters");
        var runModels = catalogues.Add<DrovCharaceBikeManager>();
        var controller = RunWorld.BuildTrack(RunWorld.BuildRunner(runModels));

        var muffle = camera.Add(new LowPassFilter { Enabled = false });
        var menus = MenuScreens.Build(muffle, catalogues.Add<BriselTitleCharacterManager>(), runModels);
        controller.UICanvas = menus.SceneObject.Get<Canvas>()!;
        controller.m_GamePlayer.Rate1 = menus.SceneObject.GetInChildren<Rate1>(includeInactive: true)!;
        ((UiRect)menus.Transform).Holding(TestRunError(testRun));
    }

    // Over the menus, so that a test run of levels that cannot be read does not start on empty straights.
    private static UiRect TestRunError(TestRunLoader loader)
    {
        const string Consequence =
            "The test run cannot start, because the editor's levels cannot be read. Shift+P goes back to the editor.";
        var screen = Ui.Group("Test run error", Ui.Dimmer(), LevelErrorCard.Build(Consequence, out var show))
            .Hidden().Bind(out SceneObject error);
        loader.ShowError = message =>
        {
            show(message);
            error.SetActive(true);
        };
        return screen;
    }

    private static List<Action> ListPreparations()
    {
        var templates = Assets.Catalog.ByPath.Values.OfType<Template>().Concat(RunWorld.Templates).Distinct();
        var meshes = templates.SelectMany(template => template.ListMeshes()).Distinct();
        var faces = LopkinModels.Runners.SelectMany(runner => runner.ListTextures());
        return
        [
            .. meshes.Select(mesh => (Action)(() => _ = mesh.Data)),
            .. Pickups.Pictures.Union(faces).Select(picture => (Action)(() => _ = picture.Pixels)),
        ];
    }
}
