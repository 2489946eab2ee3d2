/*
 * Both tests use a property pattern, which is false for null, so they can be called on a null
 * reference.
 */
using System.Diagnostics.CodeAnalysis;

namespace Dov.Engine;

/// <summary>One test for "neither missing nor destroyed".</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };
}
