namespace Fendlewick.Game;

/// <summary>The tile models of one area.</summary>
public sealed class EnvironmentSet
{
    public enCellSubTheme theme;
    public AssetReference? startTile, straightTile, straightCrossTile;

    /// <summary>Into the other area of the same kind, then into the first and the second area of the other kind.</summary>
    public AssetReference? transition1Tile, transition2Tile, transition3Tile;

    public EnvironmentAssetData startTileData = null!, straightTileData = null!, straightCrossTileData = null!;
    public EnvironmentAssetData transition1TileData = null!, transition2TileData = null!, transition3TileData = null!;
    public EnvironmentAssetData[] straightTiles = [], crossroadTiles = [];

    public void Initialize()
    {
        (startTileData, straightTileData, straightCrossTileData) =
            (_Asset(startTile), _Asset(straightTile), _Asset(straightCrossTile));
        (transition1TileData, transition2TileData, transition3TileData) =
            (_Asset(transition1Tile), _Asset(transition2Tile), _Asset(transition3Tile));
        straightTiles = [straightTileData];
        crossroadTiles = [straightCrossTileData];
    }

    private static EnvironmentAssetData _Asset(AssetReference? tile) => new(tile);
}
