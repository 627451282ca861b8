namespace Fendlewick.Game;

/// <summary>
/// In the game scene: reads the editor's level texts before the first cells are built. A test run comes here straight from
/// the editor, not through the loading scene.
/// </summary>
public sealed class TestRunLoader : Component
{
    /// <summary>Told what is wrong with the editor's texts, in which case the run would find no segment.</summary>
    public Action<string> ShowError = null!;

    protected override void OnCreate()
    {
        if (!REMain.IsInTestingMode) return;

        if (!KLTileLoader.m_Instance.Exists()) new SceneObject("Tile loader").Add<KLTileLoader>();
        SceneObject.Add<KLSegmentLoader>();
        if (LoadGame.ReadLevelFiles() is { } error) ShowError(error);
    }
}
