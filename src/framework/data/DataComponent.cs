namespace Keep.Framework;

/// <summary>A service that loads a file, has a reader parse it, and announces by event whether that worked.</summary>
public abstract class DataComponent<TTarget> : FrameworkComponent
{
    private DataReader<TTarget>? m_Reader;

    private protected DataComponent() { }

    private protected DataReader<TTarget> Reader =>
        m_Reader ?? throw new FrameworkException($"{GetType().Name} has no reader.");

    private protected abstract GameEvent Success(string assetName, object? userData);

    private protected abstract GameEvent Failure(string assetName, string message, object? userData);

    /// <summary>Replaces the reader by a new one on an object of its own; false, and no reader, if the type is none.</summary>
    private protected bool InstallReader(Type? type, string objectName)
    {
        m_Reader?.SceneObject.Destroy();
        m_Reader = null;
        if (type is not { IsAbstract: false } || !type.IsSubclassOf(typeof(DataReader<TTarget>)))
            return false;

        m_Reader = (DataReader<TTarget>)Activator.CreateInstance(type)!;
        new SceneObject(objectName).With(m_Reader).Spawn(Transform);
        return true;
    }

    private protected void Load(TTarget target, string assetName, int priority, object? userData)
    {
        if (Resources.HasAsset(assetName) == AssetStorage.BinaryOnDisk)
            Resources.LoadBinary(assetName, new BinaryCallbacks(OnBytes, OnFailed), userData);
        else
            Resources.LoadAsset(assetName, new AssetCallbacks(OnAsset, OnFailed), null, priority, userData);

        void OnBytes(string name, byte[] bytes, float duration, object? data) =>
            Announce(name, data, () => Reader.ReadData(target, name, bytes, 0, bytes.Length, data));

        void OnAsset(string name, object asset, float duration, object? data)
        {
            Announce(name, data, () => Reader.ReadData(target, name, asset, data));
            m_Reader?.ReleaseDataAsset(target, asset);
        }
    }

    private void OnFailed(string name, LoadStatus status, string message, object? userData) =>
        Events.Fire(this, Failure(name, $"{status}: {message}", userData));

    private void Announce(string name, object? userData, Func<bool> read)
    {
        GameEvent outcome;
        try
        {
            outcome = read() ? Success(name, userData) : Failure(name, $"Can not read '{name}'.", userData);
        }
        catch (Exception exception)
        {
            outcome = Failure(name, exception.Message, userData);
        }
        Events.Fire(this, outcome);
    }
}
