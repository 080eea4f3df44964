using System.Diagnostics.CodeAnalysis;

namespace Keep.Engine;

/// <summary>Gone is absent: the one test for a reference that may be null or may have been destroyed.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsGone: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    /// <summary>The component, or null once it is gone, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component.IsAlive() ? component : null;

    /// <inheritdoc cref="IfAlive{T}"/>
    public static SceneObject? IfAlive(this SceneObject? sceneObject) => sceneObject.IsAlive() ? sceneObject : null;
}
