namespace DIRida;

/// <summary>The base of a component that exists once, on a persistent object of its own, and is made again if destroyed.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : Component, new()
{
    private static T? mInstance;
    private static SceneObject? mInstanceObject;

    public static T Instance => CreateInstance();

    public static T CreateInstance()
    {
        if (mInstance.IsAlive())
            return mInstance;

        DestoryInstance();

        // Stored before it comes to life, so that its own creation hooks find it.
        T created = mInstance = new T();
        mInstanceObject = new SceneObject(typeof(T).Name).With(created);
        Scenes.Persistent.Add(mInstanceObject);
        return created;
    }

    /// <summary>The object goes at the end of the frame; a use before then already gets a new one.</summary>
    public static void DestoryInstance()
    {
        mInstance = null;
        mInstanceObject.IfAlive()?.Destroy();
    }
}
