namespace Keep.Engine;

/// <summary>Runs someone else's callback so that its fault is logged and does not take the frame down with it.</summary>
public static class Guarded
{
    public static void Run(Action? callback, string context) => Run(static call => call?.Invoke(), callback, context);

    public static void Run<T>(Action<T>? callback, T argument, string context)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
        }
    }
}
