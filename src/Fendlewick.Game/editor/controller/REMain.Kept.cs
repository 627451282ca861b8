namespace Fendlewick.Game;

// Bringing back what an earlier run could not upload, and sending it again.
public sealed partial class REMain
{
    private List<(REDataStore.Item Item, string Text)>? keptSegments;
    private readonly List<string> keptTiles = [];

    /// <summary>
    /// The kept tiles come in before the download, whose older copies of them are then let go; the kept segments after it,
    /// since they are built from tiles that it brings.
    /// </summary>
    private void BringBackKeptTiles()
    {
        var kept = REDataStore.Instance.TakeKept();
        if (kept.Count == 0) return;

        foreach (var ((name, isTile), text) in kept)
        {
            if (!isTile || !TryRead("kept tile", name, () => ParseTile(JsonTree.Parse(text)))) continue;

            GetTileByName(name)?.IsDirty = true;
            keptTiles.Add(name);
        }
        keptSegments = kept.FindAll(entry => !entry.Item.IsTile);
    }

    private void BringBackKeptSegments(List<(REDataStore.Item Item, string Text)> kept)
    {
        keptSegments = null;
        var restored = new List<RESegmentInstance>();
        foreach (var ((name, _), text) in kept)
        {
            TryRead("kept segment", name, () =>
            {
                var node = JsonTree.Parse(text);
                if (node["Tiles"].Items.Any(tile => GetTileByName(tile.Text) is null))
                {
                    Log.Warning($"The kept segment \"{name}\" waits for tiles that the level server has not sent, and stays kept.");
                    return;
                }
                DeleteSegment(GetSegmentByName(name));
                ParseSegment(name, node);
                var segment = GetSegmentByName(name)!;
                segment.IsDirty = true;
                AddToWorkspace(segment);
                restored.Add(segment);
            });
        }
        foreach (var tile in keptTiles.Select(GetTileByName).OfType<RETileData>())
        {
            if (!tile.SubscribedTiles.Exists(view => restored.Contains(view.CurrentParent!))) AddToWorkspace(tile);
        }
        keptTiles.Clear();
        Save(TempFileName);
    }
}
