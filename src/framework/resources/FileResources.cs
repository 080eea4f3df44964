/*
 * Answers requests by name in two ways: bytes read at once from a file that the subclass finds, or
 * objects made through the asset library over later frames. HasAsset makes that choice, and
 * LoadAsset, LoadBinary and LoadScene all consult it, mostly through Admits, which also reports a
 * refusal to the caller. File reads call back before the request returns, while library loads run
 * as a routine in Await. The paths and the variant are only stored here for subclasses to read, so
 * they must be set before InitResources.
 */
namespace Keep.Framework;

/// <summary>
/// A manager that looks for a file of the name first. Templates and scenes are built by code and have no file, so
/// whatever has none comes from the <see cref="AssetLibrary"/>.
/// </summary>
[NotCopied]
internal abstract class FileResources : IResourceManager
{
    public string? ReadOnlyPath { get; private set; }
    public string? ReadWritePath { get; private set; }
    public ResourceMode ResourceMode { get; private set; }
    public string? CurrentVariant { get; private set; }

    /// <summary>
    /// A subclass that has to open something first returns false until then, and each load is
    /// refused with NotReady meanwhile.
    /// </summary>
    protected virtual bool IsReady => true;

    public void SetReadOnlyPath(string path) => ReadOnlyPath = path;

    public void SetReadWritePath(string path) => ReadWritePath = path;

    public void SetResourceMode(ResourceMode mode) => ResourceMode = mode;

    public void SetCurrentVariant(string? variant) => CurrentVariant = variant;

    public virtual void InitResources(Action complete) => World.Current.Background.Post(complete);

    public AssetStorage HasAsset(string name)
    {
        if (!IsReady)
            return AssetStorage.NotReady;
        if (AssetNames.Fault(name) is not null)
            return AssetStorage.NotExist;
        // A file wins over a library entry of the same name. It is sought by the full name, the
        // library by the shortened one: "Assets/GameMain/Resources/UI/Menu.prefab" becomes
        // "UI/Menu".
        if (HasFile(name))
            return AssetStorage.BinaryOnDisk;
        return AssetLibrary.Current.Has(AssetNames.ResourcePath(name)) ? AssetStorage.Asset : AssetStorage.NotExist;
    }

    public void LoadAsset(string name, AssetCallbacks callbacks, Type? type, int priority, object? userData)
    {
        if (HasAsset(name) == AssetStorage.BinaryOnDisk)
        {
            // The bytes are wrapped as a TextAsset whatever type was asked for, since the type
            // reaches only the library branch.
            var asText = new BinaryCallbacks(
                (_, bytes, duration, _) => Deliver(new TextAsset(bytes), duration),
                callbacks.Failed
            );
            LoadBinary(name, asText, userData);
        }
        else if (Admits(name, callbacks.Failed, userData))
            Scheduler.Run(
                Await(Loading.Asset(AssetNames.ResourcePath(name), type), name, Deliver, callbacks.Failed, userData)
            );

        void Deliver(object asset, float duration) => callbacks.Loaded?.Invoke(name, asset, duration, userData);
    }

    public object? LoadAssetSync(string name, Type? type) => null;

    public T? LoadAssetSync<T>(string name)
        where T : class => null;

    /// <summary>Nothing is held on to here, so an asset goes with its last user.</summary>
    public void UnloadAsset(object asset) { }

    public void LoadBinary(string name, BinaryCallbacks callbacks, object? userData)
    {
        if (!Admits(name, callbacks.Failed, userData))
            return;
        byte[] bytes;
        try
        {
            // A name that only the library holds passes Admits too; ReadFile then throws
            // FileNotFoundException, an IOException, and the caller hears AssetError.
            bytes = ReadFile(name);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            callbacks.Failed?.Invoke(name, LoadStatus.AssetError, exception.Message, userData);
            return;
        }
        // Called outside the try, so an exception thrown by the caller's own callback is not
        // reported as a failed read.
        callbacks.Loaded?.Invoke(name, bytes, 0, userData);
    }

    public void LoadScene(string name, SceneCallbacks callbacks, int priority, object? userData)
    {
        if (Admits(name, callbacks.Failed, userData))
            Scheduler.Run(
                Await(Loading.Scene(AssetNames.ResourcePath(name)), name, Deliver, callbacks.Failed, userData)
            );

        void Deliver(object scene, float duration) => callbacks.Loaded?.Invoke(name, duration, userData);
    }

    /// <summary>
    /// Answers inside the call, and skips Admits: the result of Loading.UnloadScene alone picks the
    /// callback.
    /// </summary>
    public void UnloadScene(string name, UnloadCallbacks callbacks, object? userData) =>
        (Loading.UnloadScene(AssetNames.ResourcePath(name)) ? callbacks.Unloaded : callbacks.Failed)?.Invoke(
            name,
            userData
        );

    protected abstract bool HasFile(string name);

    /// <summary>
    /// Failures must be IOException, InvalidDataException or UnauthorizedAccessException; others
    /// escape LoadBinary.
    /// </summary>
    protected abstract byte[] ReadFile(string name);

    private static IEnumerator<Wait> Await(
        LoadRequest request,
        string name,
        Action<object, float> loaded,
        LoadFailedCallback? failed,
        object? userData
    )
    {
        double start = Time.Real;
        yield return Wait.Until(() => request.IsDone);
        if (request.Result is { } result)
            loaded(result, (float)(Time.Real - start));
        else if (request.Error is { } error)
            failed?.Invoke(name, LoadStatus.AssetError, error.ToString(), userData);
        else
            failed?.Invoke(name, LoadStatus.TypeError, $"Asset '{name}' is of another type.", userData);
    }

    private bool Admits(string name, LoadFailedCallback? failed, object? userData)
    {
        AssetStorage storage = HasAsset(name);
        if (storage == AssetStorage.NotReady)
            failed?.Invoke(name, LoadStatus.NotReady, "Resources are not initialised.", userData);
        else if (storage == AssetStorage.NotExist)
            failed?.Invoke(name, LoadStatus.NotExist, $"Asset '{name}' does not exist.", userData);
        return storage is AssetStorage.Asset or AssetStorage.BinaryOnDisk;
    }
}
