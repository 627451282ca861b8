/*
 * Lists the runner's modes; a default value is Dead, being first.
 */
namespace Fendlewick.Game;

public enum PlayerState
{
    Dead,
    Running,
    DeathRocket,
    SuperBoost,
}
