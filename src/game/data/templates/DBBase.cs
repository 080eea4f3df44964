namespace DIRida;

/// <summary>A list of templates that the game copies by itself. It is loaded by its type's name and kept for the run.</summary>
public abstract class DBBase<T> : Asset
    where T : DBBase<T>
{
    /// <summary>Null until it has been loaded, which the preload waits for.</summary>
    public static T Instance { get; private set; } = null!;

    public static string AssetPath => AssetUtility.GetAsset($"Assets/{typeof(T).Name}.asset");

    /// <summary>Calls one of the two back. A failure, which an asset of another type is too, is also logged.</summary>
    public static void LoadDB(Action? complete = null, Action? failed = null)
    {
        GameEntry.Resource.LoadAsset(AssetPath, new AssetCallbacks(OnLoaded, OnFailed));

        void OnLoaded(string name, object asset, float duration, object? userData)
        {
            if (asset is not T database)
            {
                OnFailed(name, LoadStatus.TypeError, $"It is a {asset.GetType().Name}.", userData);
                return;
            }
            Instance = database;
            complete?.Invoke();
        }

        void OnFailed(string name, LoadStatus status, string message, object? userData)
        {
            Log.Error($"==> Load T failed : {name} : {status} : {message}");
            failed?.Invoke();
        }
    }

    /// <summary>A built game has no authoring copy.</summary>
    public static T? GetFromEditor() => null;
}
