namespace DIRida;

/// <summary>The base of a manager that exists once, from its first use. Main thread only.</summary>
[Shared]
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? s_instance;

    protected Singleton() { }

    public static T Instance => s_instance ??= new T();

    public static bool HasInstance => s_instance is not null;

    public static void CreateInstance() => s_instance ??= new T();

    /// <summary>Forgets the instance, so that the next use makes a new one.</summary>
    public static void DestroyInstance() => s_instance = null;
}
