/*
 * Writes the master lists as two texts and queues dirty items in REDataStore for upload. Save
 * clears a flag once its item is queued, and MarkFailedUploads sets it again if the upload fails,
 * so after the requests have ended and the failures are marked, a dirty item is one the server did
 * not take. SaveAndQuit relies on that order to decide whether quitting is held back.
 */
using Fendlewick.Game.Kelvane.IO;

namespace Fendlewick.Game;

// Writing the level texts, uploading what has changed, and doing both on the way out.
public sealed partial class REMain
{
    public const string TempFileName = "tempeditorfile";

    private const string TilesSuffix = "_tiles.json";
    private const string SegmentsSuffix = "_segments.json";

    /// <summary>
    /// Set when Escape was refused because of unsent changes. An online save clears it, so the next
    /// Escape tries the upload again instead of quitting.
    /// </summary>
    private bool wasQuitHeldBack;

    private bool HasUnsentChanges =>
        m_MasterTiles.Exists(tile => tile.IsDirty) || m_MasterSegments.Exists(segment => segment.IsDirty);

    /// <summary>Puts both level texts into the text store and, unless told not to, uploads every dirty item.</summary>
    public void Save(string filename, bool saveOnline = true)
    {
        Log.Info("Save");
        if (saveOnline) wasQuitHeldBack = false;
        var segments = m_MasterSegments.ConvertAll(segment =>
        {
            var text = segment.ConstructJSONString();
            if (saveOnline && segment.IsDirty) REDataStore.Instance.Add(segment.Name, text, isTile: false);
            // An online save clears the flag; an offline one leaves it as it was, so the change
            // still goes up with a later save.
            segment.IsDirty &= !saveOnline;
            return text;
        });
        var tiles = m_MasterTiles.ConvertAll(tile =>
        {
            var text = tile.ConstructJSONString();
            if (saveOnline && tile.IsDirty) REDataStore.Instance.Add(tile.Name, text, isTile: true);
            tile.IsDirty &= !saveOnline;
            return text;
        });
        Store(filename + SegmentsSuffix, LevelFile().Add("Level", "default").AddArray("Segments", segments));
        Store(filename + TilesSuffix, LevelFile().AddArray("Tiles", tiles));

        static void Store(string path, LevelText text) => KLFile.WriteAllText(path, text.ToString());
    }

    protected override void OnQuit()
    {
        if (!UsesDesktopFrontEnd || IsInTestingMode) return;

        // Comes before Save, so that uploads which failed since the last frame are dirty again and
        // get queued once more.
        MarkFailedUploads();
        Save(TempFileName);
        REDataStore.FinishRequests();
    }

    private static LevelText LevelFile() => new LevelText().AddBare("Version", 1);

    /// <summary>If the server does not take the edits, Escape says so; a second one, with no save between, quits.</summary>
    private IEnumerator<Wait> SaveAndQuit()
    {
        if (UsesDesktopFrontEnd && !wasQuitHeldBack)
        {
            Save(TempFileName);
            while (REDataStore.RequestsInProgress > 0) yield return Wait.NextFrame;
            // Save has already cleared the flags, so HasUnsentChanges would miss the failures if
            // they were not marked first.
            MarkFailedUploads();
            wasQuitHeldBack = HasUnsentChanges;
            if (wasQuitHeldBack)
            {
                Log.Error("Some changes did not reach the server. Save to retry, or press Escape again to quit: they will be kept in "
                    + $"{REDataStore.KeptPath} and sent at the next start.");
                yield break;
            }
        }
        Application.Quit();
    }

    /// <summary>
    /// Empties the queue of failures, finding items by name. One that has been deleted or renamed
    /// in the meantime is not found under its old name and is skipped.
    /// </summary>
    private void MarkFailedUploads()
    {
        while (REDataStore.Instance.FailedUploads.TryDequeue(out var failed))
        {
            if (failed.IsTile) GetTileByName(failed.Name)?.IsDirty = true;
            else GetSegmentByName(failed.Name)?.IsDirty = true;
        }
    }
}
