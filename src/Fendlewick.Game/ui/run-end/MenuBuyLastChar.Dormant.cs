namespace Fendlewick.Game;

// What nothing calls yet.
public sealed partial class MenuBuyLastChar
{
    public void ResetTransformForAnimation() => ResetTransformsForAnimation();
}
