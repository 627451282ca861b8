namespace Fendlewick.Game.KLUtils;

/// <summary>The clock that an animation follows.</summary>
public enum AnimationUpdateMode
{
    Normal,
    PhysicsDriven,
    Unscaled,
}
