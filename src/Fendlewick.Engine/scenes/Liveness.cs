/*
 * Tests for null and destruction in one call, for references that may outlive their target; a
 * transform has no flag and answers by its object's.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fendlewick.Engine;

/// <summary>A destroyed object counts as none.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { SceneObject.IsDestroyed: false };
}
