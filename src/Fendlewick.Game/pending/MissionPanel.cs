/*
 * Accepts Show without effect; it derives from Component, not from IMenu.
 */
namespace Fendlewick.Game;

public sealed class MissionPanel : Component { public void Show() { } }
