/*
 * Holds one tile model reference, which may be null, and reports a missing one as an error
 * whenever ObjectData is read, while still returning null.
 */
namespace Fendlewick.Game;

/// <summary>One tile model of the environment catalogue.</summary>
public sealed class EnvironmentAssetData(AssetReference? tile)
{
    public readonly enCellTheme Theme = enCellTheme.NewYork;
    public readonly AssetReference? Tile = tile;

    public AssetReference? ObjectData
    {
        get
        {
            if (Tile is null)
            {
                Log.Error($"{nameof(EnvironmentAssetData)}.{nameof(ObjectData)}: the object has not been loaded yet []");
            }
            return Tile;
        }
    }
}
