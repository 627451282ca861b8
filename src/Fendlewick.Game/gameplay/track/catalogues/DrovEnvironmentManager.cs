namespace Fendlewick.Game;

/// <summary>Sets up the catalogue of tile models, once, and records which theme is loaded.</summary>
public sealed class DrovEnvironmentManager
{
    /// <summary>The entries of the older catalogue, which add themselves.</summary>
    public readonly List<DrovEnvironmentAssetData> AssetData = [];

    private bool m_HasInitialised;

    public static DrovEnvironmentManager Instance => field ??= new DrovEnvironmentManager();

    public bool m_HasLoadedTheme { get; private set; }
    public enCellTheme m_CurrentTheme { get; private set; }

    public void Initialise()
    {
        if (!m_HasInitialised) csTorvash.Instance.environment.Create();
        m_HasInitialised = true;
    }

    public void LoadEnvironment(enCellTheme theme) => (m_CurrentTheme, m_HasLoadedTheme) = (theme, true);

    public void UnloadEnvironment(enCellTheme theme) => m_HasLoadedTheme = false;
}
