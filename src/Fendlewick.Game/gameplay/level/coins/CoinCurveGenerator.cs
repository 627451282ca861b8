/*
 * Turns a jump into a row of coins along a Bezier curve. GenerateCurve works out the count from
 * the run speed, spawns a coin at each point that Places yields and adds it to the cell; during a
 * coin sprint it lays none. Places only calculates, and does so lazily, as its result is
 * enumerated.
 */
using static Fendlewick.Game.GameConstants;

namespace Fendlewick.Game;

/// <summary>Lays arcs of coins that follow a jump. The faster the run, the more coins an arc has.</summary>
public static class CoinCurveGenerator
{
    public enum JumpType { STANDARD, SPRING, RAMP }

    public static void GenerateCurve(
        Vector3 Position, float length, stCell cell, GameCoinManager m_CoinManager,
        int minCoins, int maxCoins, JumpType jumpType, bool fromCenter, float boostMult)
    {
        if (TempData.CoinSprintEnabled) return;

        // At MinSpeed, with boostMult divided out, the share is 0.1, and each 0.1 of speed adds
        // 0.4. Between 5 and 16 coins, that gives 6 at MinSpeed and 10 at 0.1 above it, as the
        // cast drops the fraction.
        var share = 0.1f + (TempData.PlayerRunSpeed / boostMult - MinSpeed) * 4;
        var count = minCoins + (int)(share * (maxCoins - minCoins));
        foreach (var place in Places(Position, length, count, jumpType, fromCenter))
        {
            var coin = m_CoinManager.SpawnCoin(place);
            // Has to follow SpawnCoin, which clears the flag on each coin it hands out.
            coin.FromCurve = true;
            cell.m_Coins.Add(coin);
        }
    }

    /// <param name="length">That of a standard jump; the other kinds stretch it.</param>
    public static IEnumerable<Vector3> Places(Vector3 position, float length, int count, JumpType jumpType, bool fromCenter)
    {
        var (curveStartOffset, curveEndOffset, height, stretch) = jumpType switch
        {
            JumpType.RAMP => (CoinCurveOffsetStartRamp, CoinCurveOffsetEndRamp, CoinCurveHeightRamp, CoinCurveLengthRamp),
            JumpType.SPRING =>
                (CoinCurveOffsetStartSpring, CoinCurveOffsetEndSpring, CoinCurveHeightSpring, CoinCurveLengthSpring),
            _ => (0, 0, CoinCurveHeightJump, CoinCurveLengthJump),
        };

        var span = Vector3.Forward * length * stretch;
        var start = fromCenter ? position - span / 2 : position;
        var rise = Vector3.Up * height;
        // Only the inner two points are raised, so a cubic curve peaks at three quarters of
        // height.
        Vector3[] controls = [start, start + span * 0.33f + rise, start + span * 0.66f + rise, start + span];

        for (var i = 0; i < count; i++)
        {
            // A single coin goes to the middle, where the division would be 0 by 0. Five coins get
            // 0, 0.25, 0.5, 0.75 and 1.
            var along = count == 1 ? 0.5f : i / (count - 1f);
            yield return KLUtility.Bezier(controls, Maths.Lerp(curveStartOffset, 1 - curveEndOffset, along));
        }
    }
}
