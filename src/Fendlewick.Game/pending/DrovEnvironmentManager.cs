/*
 * Builds a new instance on every read of Instance, so reads share no state.
 */
namespace Fendlewick.Game;

public sealed class DrovEnvironmentManager { public static DrovEnvironmentManager Instance => new(); public void Initialise() { } }
