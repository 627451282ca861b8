/*
 * Copies the saved coin and gem balances into the labels each frame while the panel is active.
 */
namespace Fendlewick.Game;

/// <summary>The coin and gem balances, shared by the menus.</summary>
public sealed class MenuTopBar : Component
{
    private const int LongBalance = 1_000_000;

    public SceneObject panel = null!;
    public Label coinsTxt = null!;
    public Label gemsTxt = null!;

    public void SetShouldShow(bool show) => panel.SetActive(show);

    protected override void OnAfterFrame()
    {
        if (!panel.IsActive) return;
        coinsTxt.SetNumber(SaveData.Coins);
        gemsTxt.SetNumber(SaveData.Gems);
        // Only above 1,000,000 does the coin text shrink to 90 percent; exactly 1,000,000 keeps
        // full size.
        coinsTxt.Transform.LocalScale = SaveData.Coins > LongBalance ? new Vector3(0.9f, 0.9f, 1) : Vector3.One;
    }
}
