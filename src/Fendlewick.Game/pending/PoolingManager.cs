/*
 * Accepts a request to place an asset in a cell, but creates and returns nothing.
 */
namespace Fendlewick.Game;

public sealed class PoolingManager : Component { public static PoolingManager Manager = null!; public void Create(AssetReference asset, float x, float y, float z, Quaternion rotation, stCell cell, PowerUpType type, Texture? texture) { } }
