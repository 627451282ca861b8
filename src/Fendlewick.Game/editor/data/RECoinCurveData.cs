using static Fendlewick.Game.CoinCurveGenerator;

namespace Fendlewick.Game;

/// <summary>
/// An arc of coins over a jump. The game lays it out for the speed of the run; the editor previews it at one speed.
/// </summary>
public sealed partial class RECoinCurveData : RECoinGroupData<RECoinCurveInstance>
{
    public RECoinCurveData()
    {
    }

    /// <summary>The copy is previewed at the slowest speed.</summary>
    public RECoinCurveData(RECoinCurveData src)
    {
        (Position, JumpType, FromCenter) = (src.Position, src.JumpType, src.FromCenter);
        (MinCoins, MaxCoins) = (src.MinCoins, src.MaxCoins);
    }

    public float CurrentSpeed { get; set => Set(ref field, value); } = GameConstants.MinSpeed;

    /// <summary>Held to what the game will read.</summary>
    public int MinCoins { get; set => Set(ref field, Math.Clamp(value, 0, LevelBounds.CoinsInArc)); } = 6;

    /// <summary>Held to what the game will read.</summary>
    public int MaxCoins { get; set => Set(ref field, Math.Clamp(value, 0, LevelBounds.CoinsInArc)); } = 12;

    public JumpType JumpType { get; set => Set(ref field, value, (view, type) => view.OnJumpTypeChanged(type)); }

    /// <summary>The position is the arc's middle, not its start.</summary>
    public bool FromCenter { get; set => Set(ref field, value, (view, centred) => view.OnFromCenterChanged(centred)); }

    protected override Vector3[] ComputeCoins()
    {
        var (stretch, height) = JumpType switch
        {
            JumpType.SPRING => (2.5f, 5.3f),
            JumpType.RAMP => (1.6f, 1.95f),
            _ => (1, 1.25f),
        };
        var span = Vector3.Forward * (CurrentSpeed * 25 * stretch);
        var start = FromCenter ? Position - span / 2 : Position;
        var count = MinCoins + (int)((0.1f + (CurrentSpeed - GameConstants.MinSpeed) * 4) * (MaxCoins - MinCoins));
        return Spread(count, Arch(start, start + span, height, height));
    }

    protected override void OnMoved() => Rebuild();

    private void Set<T>(ref T stored, T value)
    {
        if (Change.Store(ref stored, value)) Rebuild();
    }

    private void Set<T>(ref T stored, T value, Action<RECoinCurveInstance, T> callback)
    {
        if (Change.Store(ref stored, value)) Rebuild(value, callback);
    }
}
