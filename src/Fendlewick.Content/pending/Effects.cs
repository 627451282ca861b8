/*
 * Holds one smoke style, built once and shared by its users.
 */
namespace Fendlewick.Content;

public static class Effects { public static ParticleStyle Smoke { get; } = new(new Material()); }
