namespace Fendlewick.Engine;

/// <summary>What an application can load: its scenes by name, and its templates, pictures and texts by path.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, object> assets = [];
    private readonly Dictionary<string, SceneDefinition> scenes = [];

    public IReadOnlyDictionary<string, object> ByPath => assets;
    public IReadOnlyDictionary<string, SceneDefinition> ScenesByName => scenes;

    /// <summary>Files the asset under the path, in place of any that was there.</summary>
    public void Add(string path, object asset) => assets[path] = asset;

    public void AddText(string path, Func<string> read) => Add(path, read);

    public void AddScene(string name, SceneDefinition scene) => scenes[name] = scene;
}
