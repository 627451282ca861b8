namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class Coin
{
    public void UpdatePosition(Vector3 pos) => Position = pos;
}
