namespace Fendlewick.Engine;

/// <summary>Loads from the application's <see cref="AssetCatalog"/>.</summary>
public static class Assets
{
    private static readonly List<Instantiation> Instantiations = [];

    public static AssetCatalog Catalog { get; private set; } = new();

    /// <summary>Null when nothing of that kind is filed under the path.</summary>
    public static T? Load<T>(string path) where T : class => Catalog.ByPath.GetValueOrDefault(path) as T;

    public static string? LoadText(string path) => Load<Func<string>>(path)?.Invoke();

    /// <summary>Lets the renderer drop its copies of the meshes and textures that it has not drawn for a while.</summary>
    public static void ReleaseUnused() => Drawing.List.ReleasesUnused = true;

    internal static void Reset(AssetCatalog catalog)
    {
        Catalog = catalog;
        Instantiations.Clear();
    }

    internal static SceneDefinition Scene(string name) =>
        Catalog.ScenesByName.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    internal static void Enqueue(Instantiation instantiation) => Instantiations.Add(instantiation);

    /// <summary>Gives up the copies that were asked for as roots of a scene that is ending.</summary>
    internal static void CancelRootInstantiations() => Instantiations.ForEach(asked => asked.CancelIfRoot());

    internal static void FinishInstantiations()
    {
        var count = Instantiations.Count;
        for (var i = 0; i < count; i++) Instantiations[i].Finish();
        Instantiations.RemoveRange(0, count);
    }
}
