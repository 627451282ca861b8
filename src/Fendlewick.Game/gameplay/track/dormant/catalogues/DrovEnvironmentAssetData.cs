namespace Fendlewick.Game;

/// <summary>A tile model of the older catalogue, loaded by its path.</summary>
public sealed class DrovEnvironmentAssetData : TemplateAtPath
{
    public readonly enCellTheme Theme;

    public DrovEnvironmentAssetData(enCellTheme theme, string path) : base(path)
    {
        Theme = theme;
        DrovEnvironmentManager.Instance.AssetData.Add(this);
    }
}
