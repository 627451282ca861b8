namespace Fendlewick.Engine;

/// <summary>A way of looking at meshes.</summary>
/// <param name="ViewProjection">From the world to the screen, with depths from 0 to 1.</param>
/// <param name="Fog">The distances at which fog starts and is complete; it only shows under a sky.</param>
public readonly record struct View(
    Matrix4x4 ViewProjection, Vector3 Eye, Lighting Lighting, Sky? Sky = null, Vector2 Fog = default);
