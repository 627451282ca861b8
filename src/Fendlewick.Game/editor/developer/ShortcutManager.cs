/*
 * Polls a list of key bindings each frame and lets the entry whose key went down change the time
 * scale or act on the current run.
 */
namespace Fendlewick.Game;

/// <summary>Keys for the developers, to slow a run down, survive it or end it.</summary>
public sealed class ShortcutManager : Component
{
    public List<Shortcuts> shortcuts = [];

    protected override void OnFrame()
    {
        foreach (var shortcut in shortcuts)
        {
            if (Input.WentDown(shortcut.keyCode)) shortcut.RunShortcut();
        }
    }

    public sealed record Shortcuts(string Label, Key keyCode, Shortcuts.ShortcutType type, float TimeScaleAmount = 1)
    {
        public enum ShortcutType { TimeScale, Invincibility, InstaDeath }

        public void RunShortcut()
        {
            var run = csTorvash.Instance;
            // Needs no run, so it comes before the check for one. Pressing the key again sets the
            // same scale; going back to normal takes another entry, such as one left at the
            // default of 1.
            if (type == ShortcutType.TimeScale) Time.Scale = TimeScaleAmount;
            else if (!run.Exists()) return;
            else if (type == ShortcutType.Invincibility) run.IsInvincible = !run.IsInvincible;
            else if (TempData.GameState == GameState.Playing && run.m_GamePlayer.currentPlayerState != PlayerState.Dead)
            {
                run.m_GamePlayer.KillPlayer(forceDeath: false, hitObject: null, instantKill: false);
            }
        }
    }
}
