/*
 * Creation starts the routine that gets the feed and then keeps asking for pictures. Once TryHold
 * has filled m_AdList, SetUp turns its entries into adverts and lays out a tile for each. The
 * list, the fetcher and the tile share one KLHouseAd object, so a fetched picture reaches the tile
 * without being handed over.
 */
namespace Fendlewick.Game;

/// <summary>The page of the publisher's other games: a grid of tiles, two to a row.</summary>
public partial class SorrelbyMoreGamesManager : IMenu
{
    public const float RowPitch = 600;

    /// <summary>Where a row above the first would lie.</summary>
    public const float GridTop = 1800;

    private const float ColumnOffset = 300;

    public readonly List<KLHouseAd> adverts = [];

    public Transform adParent = null!;
    public Button Back = null!;
    public Template FirstTile = null!;
    public Template Tile = null!;

    /// <summary>What scrolls; it grows by a row's height for each row.</summary>
    public UiRect ScrollContent = null!;

    /// <summary>
    /// The height of the row last opened. AddTile lowers it before placing, so the first row lies
    /// at 1800 - 600 = 1200.
    /// </summary>
    private float lastY = GridTop;

    private static string packageName => PluginInterface.GetPackageName();

    public override void Show()
    {
        base.Show();
        Application.Service<IAnalytics>().LogEvent("Page_View", "More_Games", 0);
    }

    public void BackButtonOnClick() => NMenuManager.Manager.PopMenu();

    protected override void OnCreate() => StartRoutine(PeriodicallyTryGettingJSON());

    protected override void OnFirstFrame() => Back.Clicked += BackButtonOnClick;

    private void SetUp()
    {
        Log.Info("AD STRING: - : " + adString);
        // An entry that advertises this very game gets no tile.
        foreach (var entry in m_AdList.Where(entry => entry.adurl != packageName))
        {
            var advert = entry.ToAdvert();
            adverts.Add(advert);
            AddTile(adverts.Count - 1).GetInChildren<SorrelbyMoreGamesRenderer>()!.SetAdvert(advert);
        }
        pictures.FetchDue(adverts);
    }

    private SceneObject AddTile(int index)
    {
        // Tiles must be added in index order, as only an even index moves lastY: 0 and 1 lie at
        // 1200, 2 and 3 at 600.
        var opensRow = int.IsEvenInteger(index);
        if (opensRow)
        {
            lastY -= RowPitch;
            // Tiles are placed in the parent's scaled space, so at a scale of 0.5 a row adds 300
            // to the content.
            ScrollContent.SizeDelta += new Vector2(0, RowPitch * adParent.LocalScale.Y);
        }

        var tile = (index == 0 ? FirstTile : Tile).Instantiate(adParent);
        ((UiRect)tile.Transform).AnchoredPosition = new Vector2(opensRow ? -ColumnOffset : ColumnOffset, lastY);
        return tile;
    }
}
