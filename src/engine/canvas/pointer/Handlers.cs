namespace Keep.Engine;

/// <summary>Finds and calls the components that handle a pointer event.</summary>
internal static class Handlers
{
    /// <summary>The first running component of an object that handles an event.</summary>
    public static T? On<T>(Transform node)
        where T : class
    {
        foreach (Component component in node.SceneObject.Components)
        {
            if (component.IsRunning && component is T handler)
                return handler;
        }
        return null;
    }

    /// <summary>The nearest object, from one upward, that handles an event.</summary>
    public static Transform? Above<T>(Transform? node)
        where T : class => node is null || On<T>(node) is not null ? node : Above<T>(node.Parent);

    /// <summary>Calls each of an object's running handlers. One that throws is logged, and the others still hear.</summary>
    public static void Call<T>(Transform? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (int i = 0; i < node?.SceneObject.Components.Length; i++)
        {
            Component component = node.SceneObject.Components[i];
            if (!component.IsRunning || component is not T handler)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component.ToString());
            }
        }
    }
}
