/*
 * Ranks the four power-ups by the share of their time that is left and paints them into powerBars,
 * the fullest in slot 0. UpdatePowerBars works the order out afresh on each call, SpriteOf picks
 * the icon and PowerBar.Show paints one slot. ReportCombinedPowerUps stands apart and feeds the
 * mission for running several powers together.
 */
using PowerType = Fendlewick.Game.MenuPlay.PowerBar.PowerType;

namespace Fendlewick.Game;

// The bars of the running power-ups, the fullest first.
public sealed partial class MenuPlay
{
    public List<PowerBar> powerBars = [];
    public Sprite magnetSprite = null!;
    public Sprite springSprite = null!;
    public Sprite shieldSprite = null!;
    public Sprite x2Sprite = null!;

    private static void ReportCombinedPowerUps()
    {
        // The shield is not counted: a magnet with a double jump gives 2 and reports, a magnet
        // with a shield gives 1 and does not.
        var running = Count(TempData.MagnetTimeRemaining) + Count(TempData.DoubleJumpTimeRemaining)
            + Count(TempData.ScoreMultiplierTimeRemaining);
        if (running >= 2) Mission.AddProgressToMissions(MissionType.MultPowerUps, 1);

        static int Count(float timeLeft) => timeLeft > 0 ? 1 : 0;
    }

    private void UpdatePowerBars()
    {
        ReadOnlySpan<(PowerType Type, float Left)> powers =
        [
            (PowerType.Magnet, TempData.MagnetTimeRemaining / SaveData.MagnetLengths[SaveData.Magnet]),
            (PowerType.DoubleJump, TempData.DoubleJumpTimeRemaining / SaveData.DoubleJumpLengths[SaveData.DoubleJump]),
            (PowerType.Shield, TempData.InvincibilityTimeRemaining / SaveData.InvincibilityTime),
            (PowerType.X2, TempData.ScoreMultiplierTimeRemaining / SaveData.ScoreMultiplierLengths[SaveData.DoubleScore]),
        ];

        for (var i = 0; i < powers.Length; i++)
        {
            // Of two that are equally full, the later one comes first.
            var place = 0;
            // The place is the number of powers that beat this one. Shares of 0.5, 0, 0.8 and 0
            // get places 1, 3, 0 and 2; the tie rule keeps the two zeros from landing in one slot.
            for (var other = 0; other < powers.Length; other++)
            {
                if (powers[other].Left > powers[i].Left || (powers[other].Left == powers[i].Left && other > i)) place++;
            }
            // With fewer than four bars in the list, the emptiest powers go undrawn.
            if (place < powerBars.Count) powerBars[place].Show(SpriteOf(powers[i].Type), powers[i].Left);
        }
    }

    private Sprite SpriteOf(PowerType type) => type switch
    {
        PowerType.Magnet => magnetSprite,
        PowerType.DoubleJump => springSprite,
        PowerType.Shield => shieldSprite,
        _ => x2Sprite,
    };

    public sealed class PowerBar
    {
        public Image powerIcon = null!;
        public Image powerBar = null!;
        public SceneObject barObject = null!;

        public enum PowerType
        {
            Magnet,
            Shield,
            DoubleJump,
            X2,
        }

        public void Show(Sprite icon, float left)
        {
            barObject.SetActive(left > 0);
            (powerIcon.Sprite, powerBar.FillAmount) = (icon, left);
        }
    }
}
