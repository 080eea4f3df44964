/*
 * Turns a path or an asset id into a load through GameEntry.Resource and hands the result to a
 * callback. The sprite overloads build a delegate that first sets the target and then runs the
 * caller's callback, and they end in LoadSpriteSync. Typed loads go through Load instead. The
 * class holds no state, so two requests for one target are not ordered here: the load that
 * finishes last wins.
 */
namespace DIRida;

/// <summary>Sprites and typed assets by path or id. A failure is logged; an asset of another kind is dropped.</summary>
public class TWAssetHelper : Singleton<TWAssetHelper>, ITWAssetHelper
{
    /// <summary>
    /// Adding delegates runs them in order, so the callback finds the sprite already on the
    /// renderer. A null callback adds nothing and leaves the assignment alone.
    /// </summary>
    public virtual void LoadSprite(
        SpriteView renderer,
        string path,
        Vector2 pivot,
        string extension,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    ) => LoadSpriteSync(AssetUtility.GetAsset(path + extension), pivot, PutOn(renderer) + callback);

    public virtual void LoadSprite(
        Image image,
        string path,
        Vector2 pivot,
        string extension,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    ) => LoadSpriteSync(AssetUtility.GetAsset(path + extension), pivot, PutOn(image) + callback);

    /// <summary>
    /// The size is set in the callback and therefore after the sprite. If the load fails, the
    /// renderer keeps its old size.
    /// </summary>
    public virtual void LoadSpriteWithSize(
        SpriteView renderer,
        string path,
        Vector2 size,
        Vector2 pivot,
        string extension,
        bool release = false
    ) => LoadSprite(renderer, path, pivot, extension, _ => renderer.IfAlive()?.Size = size);

    /// <summary>
    /// The id's project path is used as it stands, without the AssetUtility.GetAsset step that the
    /// path overloads take.
    /// </summary>
    public virtual void LoadSprite(
        Image image,
        int assetId,
        Vector2 pivot,
        Action<Sprite>? callback = null,
        bool release = false
    ) => LoadSpriteById(assetId, pivot, PutOn(image) + callback);

    public virtual void LoadSprite(
        SpriteView renderer,
        int assetId,
        Vector2 pivot,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    ) => LoadSpriteById(assetId, pivot, PutOn(renderer) + callback);

    /// <summary>
    /// An icon named "sword" asks for UIArt/Sprites/Item/sword.png. The call goes through the
    /// virtual LoadSprite, so an override of that applies here too.
    /// </summary>
    public virtual void LoadItemSprite(Image image, string iconName, Vector2 pivot, bool release = false) =>
        LoadSprite(image, $"UIArt/Sprites/Item/{iconName}", pivot, ".png");

    /// <summary>
    /// In spite of its name, it calls back inside the call only for a cached asset. The pivot is for a sprite that has
    /// to be made from a texture. <paramref name="missed"/> runs when no sprite will come.
    /// </summary>
    public void LoadSpriteSync(string spritePath, Vector2 pivot, Action<Sprite>? callback, Action? missed = null)
    {
        // Each outcome leads to either callback or missed, not both. SpriteAtlasManager relies on
        // this to release those waiting for a sprite, so a new branch must call one of them.
        GameEntry.Resource.LoadAsset(spritePath, new AssetCallbacks(OnLoaded, OnFailed));

        void OnLoaded(string name, object asset, float duration, object? userData)
        {
            // A sprite asset is passed on unchanged and keeps its own pivot. A texture gets a new
            // Sprite on every call, so two loads of one texture yield separate objects.
            if (asset is Sprite sprite)
                callback?.Invoke(sprite);
            else if (asset is Texture texture)
                callback?.Invoke(new Sprite(texture) { Name = texture.Name, Pivot = pivot });
            else
                missed?.Invoke();
        }

        void OnFailed(string name, LoadStatus status, string message, object? userData)
        {
            Log.Error($"==> Sprite load failed : {name}");
            missed?.Invoke();
        }
    }

    public void LoadResource<T>(int assetId, Action<T>? callback)
        where T : class
    {
        // An id without a table entry is logged, and the callback does not run.
        if (AssetTable.AssetInfoByAssetID(assetId) is { } info)
            Load(info.ProjectPath, assetId, callback);
        else
            LogFailure(assetId);
    }

    /// <summary><paramref name="missed"/> runs when no such asset will come.</summary>
    public void LoadResource<T>(string path, Action<T>? callback, Action? missed = null)
        where T : class => Load(path, path, callback, missed);

    /// <summary>
    /// askedAs serves only the log, so that a failure names what the caller gave: the id for a load
    /// by id, the path for a load by path.
    /// </summary>
    private static void Load<T>(string path, object askedAs, Action<T>? callback, Action? missed = null)
        where T : class
    {
        GameEntry.Resource.LoadAsset(path, new AssetCallbacks(OnLoaded, OnFailed));

        void OnLoaded(string name, object asset, float duration, object? userData)
        {
            if (asset is T wanted)
                callback?.Invoke(wanted);
            else
                missed?.Invoke();
        }

        void OnFailed(string name, LoadStatus status, string message, object? userData)
        {
            LogFailure(askedAs);
            missed?.Invoke();
        }
    }

    private static void LogFailure(object askedAs) => Log.Error($"==> Resource load failed : {askedAs}");

    /// <summary>
    /// The target is checked when the sprite arrives, not when it is requested; if IfAlive gives
    /// null, the assignment is skipped.
    /// </summary>
    private static Action<Sprite> PutOn(Image image) => sprite => image.IfAlive()?.Sprite = sprite;

    private static Action<Sprite> PutOn(SpriteView renderer) => sprite => renderer.IfAlive()?.Sprite = sprite;

    private void LoadSpriteById(int assetId, Vector2 pivot, Action<Sprite>? callback)
    {
        if (AssetTable.AssetInfoByAssetID(assetId) is { } info)
            LoadSpriteSync(info.ProjectPath, pivot, callback);
        else
            Log.Error($"==> Sprite load failed : {assetId}");
    }
}
