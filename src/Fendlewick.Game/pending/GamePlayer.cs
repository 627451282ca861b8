/*
 * Stores the player's state, which the kill, death-menu and resurrect calls leave unchanged.
 */
namespace Fendlewick.Game;

public sealed class GamePlayer : Component { public PlayerState currentPlayerState; public void KillPlayer(bool forceDeath, SceneObject? hitObject, bool instantKill) { } public void SendToDeathMenu() { } public void OnMenuResurrect() { } }
