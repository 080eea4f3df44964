namespace DIRida;

/// <summary>The base of a class that exists once for all threads, and that nobody else is able to construct.</summary>
public abstract class TSingleton<T>
    where T : class
{
    private static readonly Lock initLock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (initLock)
                return _instance ??= Construct();
        }
    }

    private static T Construct()
    {
        if (typeof(T).GetConstructors().Length > 0)
        {
            throw new InvalidOperationException(
                $"{typeof(T).Name} has at least one accesible ctor making it impossible to enforce singleton behaviour"
            );
        }
        return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
    }
}
