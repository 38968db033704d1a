using System.Diagnostics.CodeAnalysis;

namespace Marbello.Engine;

/// <summary>Tests for references that may outlive their object.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
