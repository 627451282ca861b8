/*
 * Builds the game scene's solid objects: the camera, the runner, and the track with its
 * controller, pool, coins and clouds. AddTo files the tile sets of the five areas in the
 * catalogue, and BuildTrack loads them again by the same path, so AddTo has to come first.
 * BuildRunner must also precede BuildTrack, which needs the player it returns. Templates lists the
 * models that the scene hands to its components directly.
 */
namespace Fendlewick.Content;

/// <summary>The three-dimensional half of the game scene.</summary>
internal static class RunWorld
{
    /// <summary>
    /// The key under which AddTo files the tile sets and BuildTrack finds them. BuildTrack does not
    /// check the result, so it relies on the entry being there.
    /// </summary>
    private const string EnvironmentPath = "Environment";

    /// <summary>Those that the scene hands out itself, and that are not loaded by path.</summary>
    public static Template[] Templates =>
    [
        Scenery.Backdrop, Pickups.Coin, Pickups.ShinyCoin, Pickups.RainbowWall,
        Pickups.Shadow, Pickups.MagnetHelmet, Pickups.HeadStartProp,
    ];

    // Filed in the catalogue because it is set up once for the application, however often the scene is loaded.
    public static void AddTo(AssetCatalog catalog) => catalog.Add(EnvironmentPath, new EnvironmentSO(new Environments(
        TilesOf(enCellSubTheme.City1), TilesOf(enCellSubTheme.City2),
        TilesOf(enCellSubTheme.Park1), TilesOf(enCellSubTheme.Park2), TilesOf(enCellSubTheme.Tutorial))));

    /// <summary>
    /// The camera starts in the pose of the main menu, with position and rotation taken from the
    /// same cutscene entry.
    /// </summary>
    public static SceneObject BuildCamera()
    {
        var camera = new SceneObject("Main camera");
        camera.Transform.Position = CutsceneCameraTransform.ZKR2_MAINMENU.CamPosition;
        camera.Transform.EulerAngles = CutsceneCameraTransform.ZKR2_MAINMENU.CamRotation;
        // The background takes the horizon colour of the same sky that BuildTrack gives to the
        // controller as its skybox, so the two match.
        camera.Add(new Camera { Background = Scenery.Sky.Horizon });

        // The glide into a run ends a little further back than the camera follows.
        camera.Add(new csSmoothFollow { TargetDistance = GameConstants.CameraNormalDistance, MaxDistance = 4.4f });
        return camera;
    }

    /// <summary>
    /// Takes the character models from its caller and returns the component, not the object,
    /// because BuildTrack needs the player itself. The basket, helmet and shadow are passed on as
    /// templates and not instantiated here.
    /// </summary>
    public static GamePlayer BuildRunner(DrovCharaceBikeManager models)
    {
        var root = new SceneObject("Runner");
        // Instantiated as an object of its own, not as a part of the runner; the player reaches it
        // only through backPlane.
        var backdrop = Scenery.Backdrop.Instantiate(new Vector3(0, 1, 125), Quaternion.Identity);
        return root.Add(new GamePlayer
        {
            CharacterBikeManager = models,
            backPlane = backdrop.Transform,
            trailEmmiter = root.AddPart("Trail").Add<Game.Trails.TrailEmitter>(),
            BasketTemplate = Pickups.HeadStartProp,
            MagnetHelmetTemplate = Pickups.MagnetHelmet,
            ShadowTemplate = Pickups.Shadow,
            rainbowMaterial = Pickups.ShieldMaterial,
            CoinParticles = Particles("Coin sparkle", Effects.CoinSparkle),
            SplashParticles = [Particles("Splash", Effects.Splash)],
            m_Smoke = Particles("Smoke", Effects.Smoke),
        });

        // Each call adds a new part to the runner, so each effect has an object and a particle
        // system of its own.
        ParticleSystem Particles(string name, ParticleStyle style) => root.AddPart(name).Add(new ParticleSystem(style));
    }

    /// <summary>
    /// Assembles what a run needs around the given player and returns the controller. The pool, the
    /// coins and the wall are objects of their own, while the clouds and the animation speed share
    /// the controller's object.
    /// </summary>
    public static csTorvash BuildTrack(GamePlayer runner)
    {
        Scenery.ApplyAtmosphere();
        new SceneObject("Pool").Add<PoolingManager>();
        var wall = Pickups.RainbowWall.Instantiate();
        // The wall exists from the start but is switched off, and the controller gets its
        // RainbowWall component below.
        wall.SetActive(false);

        var root = new SceneObject("Run controller");
        root.Add<Clouds>();
        // VididovarPack and PowerupTemplates are set without "new": the braces fill in objects
        // that the controller has already created for itself, and would fail if either were null.
        // The coin manager is created within the initialiser, on its own "Coins" object.
        var controller = root.Add(new csTorvash
        {
            m_GamePlayer = runner,
            m_CoinManager = new SceneObject("Coins").Add(new GameCoinManager
            {
                CoinTemplate = Pickups.Coin,
                SpecialCoinTemplate = Pickups.ShinyCoin,
            }),
            RainbowObject = wall.Get<RainbowWall>()!,
            environment = Assets.Load<EnvironmentSO>(EnvironmentPath)!,
            VididovarPack = { SkyboxMaterial = Scenery.Sky },
            PowerupTemplates =
            {
                MagnetTemplate = Pickups.Magnet,
                ScoreMultiplierTemplate = Pickups.DoubleScore,
                DoubleJump = Pickups.DoubleJump,
                InvincibilityTemplate = Pickups.Invincibility,
                MysteryBox = Pickups.MysteryBox,
                MonthlyCollectable = Pickups.MonthlyCollectable,
            },
        });
        // Goes through the whole enum, so a type added to ZKObstacleType is asked for here without
        // further change, and ObstacleModels.Reference must be able to answer for it.
        foreach (var type in Enum.GetValues<ZKObstacleType>()) controller.Obstacles[type] = ObstacleModels.Reference(type);

        // After the controller, so that the clips follow the slow-down that the runner has just published.
        root.Add<AnimationSpeedController>();
        return controller;
    }

    /// <summary>
    /// Asks Scenery for one area's tiles, one for each kind used in a run. For Park1, startTile is
    /// the tile filed under Park1 and Start. AddTo passes the five sets by position, so their order
    /// there matters.
    /// </summary>
    private static EnvironmentSet TilesOf(enCellSubTheme area) => new()
    {
        theme = area,
        startTile = Scenery.Tile(area, TileKind.Start),
        straightTile = Scenery.Tile(area, TileKind.Straight),
        straightCrossTile = Scenery.Tile(area, TileKind.Crossroad),
        transition1Tile = Scenery.Tile(area, TileKind.Transition1),
        transition2Tile = Scenery.Tile(area, TileKind.Transition2),
        transition3Tile = Scenery.Tile(area, TileKind.Transition3),
    };
}
