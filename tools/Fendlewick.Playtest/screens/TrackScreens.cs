/*
 * Photographs the autoplayer on the tutorial and on named segments of track, in rows of eight
 * pictures. The tutorial fills two rows, and each set piece fills one row on its area's sheet.
 * Both methods launch their own app, start a run, and then take turns between playing on to the
 * next mark and capturing the screen.
 */
using Fendlewick.Game;
using static Fendlewick.Playtest.HeadlessApp;

namespace Fendlewick.Playtest;

/// <summary>The tutorial, and the set pieces of each area as the autoplayer meets them.</summary>
internal sealed class TrackScreens : ScreenSet
{
    private const int PicturesOfEach = 8;
    private const float UnitsApart = 17;

    /// <summary>
    /// Each name must match exactly one loaded segment, or Single throws in Film.
    /// </summary>
    private static readonly (string Sheet, string[] Segments)[] SetPieces =
    [
        ("high-street", ["Morning post", "Bin day", "Gridlock"]),
        ("old-town", ["Humpback bridges", "Up the steps", "Travelling stall"]),
        ("meadow", ["First slide", "Rabbit holes", "Sports day"]),
        ("lake", ["Duck pond leap", "The jetty", "Migration"]),
    ];

    public override string Name => "track";

    public override void Take(Album album)
    {
        TakeTutorial(album);
        foreach (var (sheet, names) in SetPieces)
        {
            album.SaveSheet(sheet, [.. names.SelectMany(name => Film(album, name))], PicturesOfEach);
        }
    }

    private static void TakeTutorial(Album album)
    {
        using var app = album.Launch();
        app.OpenGame(hasDoneTutorial: false);
        app.StartRun();
        var autoplayer = new Autoplayer(app) { Steers = false, ReadingSeconds = 2 };
        List<Texture> pictures = [];
        for (var tile = 0; tile < 2 * PicturesOfEach; tile++)
        {
            // The mark lies 6.5 units before the centre of each tile in turn, for 2 × 8 = 16
            // tiles.
            autoplayer.Play(maxSeconds: 20, until: () => Feet.Z > Tiles.Centre(tile) - 6.5f);
            pictures.Add(app.Capture());
        }
        album.SaveSheet("tutorial", pictures, PicturesOfEach);
    }

    private static List<Texture> Film(Album album, string name)
    {
        using var app = album.Launch();
        app.OpenGame();
        var segment = TrackSegment.Loaded().Single(segment => segment.Name == name);
        app.LayTrack(segment.Area, segment.Tiles);
        app.StartRun();
        var autoplayer = new Autoplayer(app);
        List<Texture> pictures = [];
        // The loop ends by the count of pictures, not by distance: the eighth mark is 7 × 17 = 119
        // units past the first.
        for (var z = GameConstants.CellSpacing * 0.7f; pictures.Count < PicturesOfEach; z += UnitsApart)
        {
            autoplayer.Play(maxSeconds: 20, until: () => Feet.Z > z);
            pictures.Add(app.Capture());
        }
        return pictures;
    }
}
