/*
 * Each draw passes the three shared coin settings through float widgets and writes the results
 * straight back to RESettings. It raises OnCoinSettingsChanged only when at least one setting
 * differs from its value before the draw.
 */
using static Fendlewick.Game.RESettings;

namespace Fendlewick.Game.RunEdit;

/// <summary>Edits the height, length and count that every coin row starts from.</summary>
public sealed class GlobalCoinSettingsWindow() : BaseWindow("Global Coin Settings", Centred(CoinDialogWidth, DialogHeight))
{
    private readonly REGUIFloatWidget m_CoinHeightCurve = new("Curve Height", CoinHeightCurve);
    private readonly REGUIFloatWidget m_CoinLength = new("Length", CoinLength);
    private readonly REGUIFloatWidget m_CoinsPerSet = new("Coins Per Set", CoinNumberPerSpawn);

    protected override void _DrawWindow(int index)
    {
        base._DrawWindow(index);
        var before = (CoinHeightCurve, CoinLength, CoinNumberPerSpawn);
        CoinHeightCurve = m_CoinHeightCurve.OnDraw();
        CoinLength = m_CoinLength.OnDraw();
        // The cast drops the fraction, so a widget value of 4.9 is stored as 4.
        CoinNumberPerSpawn = (int)m_CoinsPerSet.OnDraw();
        if (before != (CoinHeightCurve, CoinLength, CoinNumberPerSpawn)) OnCoinSettingsChanged?.Invoke();
    }
}
