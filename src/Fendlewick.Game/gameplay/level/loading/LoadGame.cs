namespace Fendlewick.Game;

/// <summary>The loading scene: starts the platform services, reads the level files and opens the game.</summary>
public sealed class LoadGame : Component
{
    public const string GameScene = "main";

    private const float ReadyProgress = 0.9f;

    public Image loadingBar = null!;

    /// <summary>Told what is wrong with the level files, in which case the game never opens.</summary>
    public Action<string> ShowError = null!;

    private SceneLoad? op;

    /// <summary>Reads the tiles and then the segments. Returns what is wrong with them, if anything is, and logs that.</summary>
    public static string? ReadLevelFiles()
    {
        try
        {
            KLTileLoader.Load("ServerData_tiles");
            KLSegmentLoader.Load("ServerData_segments");
            return null;
        }
        catch (LevelDataException error)
        {
            Log.Error(error.Message);
            return error.Message;
        }
    }

    protected override void OnFirstFrame()
    {
        Application.TargetFrameRate = 60;
        PluginInterface.HouseAdInstance.GetXMLFromServer(true);
        PluginInterface.AdsInstance.Create();
        StartRoutine(Load());
    }

    private IEnumerator<Wait> Load()
    {
        if (ReadLevelFiles() is { } error)
        {
            ShowError(error);
            yield break;
        }
        while (!KLTileLoader.loadingDone || !KLSegmentLoader.loadingDone) yield return Wait.NextFrame;

        op = Scenes.LoadInBackground(GameScene);
        op.AllowActivation = false;
        while (op.Progress < ReadyProgress)
        {
            loadingBar.FillAmount = op.Progress;
            yield return Wait.NextFrame;
        }

        loadingBar.FillAmount = 1;
        yield return GameConstants.waitForHalfSecond;
        op.AllowActivation = true;
    }
}
