namespace DIRida;

/// <summary>Loads each sprite once and keeps it by its name alone. An image shows what was last asked for it.</summary>
public sealed class SpriteAtlasManager : Singleton<SpriteAtlasManager>
{
    private readonly Dictionary<int, Texture> m_SpriteAtlasMap = [];
    private readonly Dictionary<string, Sprite> m_SpriteCache = [];

    /// <summary>Who waits for each load under way. They hear null if it fails.</summary>
    private readonly Dictionary<string, Action<Sprite?>> loadingSprite = [];

    private readonly Dictionary<Image, Request> m_LatestRequests = [];

    /// <param name="hideBeforeLoad">Keeps the image switched off until the sprite is there.</param>
    public void GetSprite(
        Image image,
        string atlasId,
        string spriteName,
        bool setNativeSize = false,
        bool hideBeforeLoad = false
    ) => Show(image, atlasId, spriteName, hideBeforeLoad, setNativeSize ? _ => image.TakeSpriteSize() : null);

    /// <param name="complete">Not called if the image is gone by then, or has been given a later request.</param>
    public void GetSprite(Image image, string atlasId, string spriteName, Action<Sprite>? complete) =>
        Show(image, atlasId, spriteName, hide: false, complete);

    public void GetSprite(string atlasId, string spriteName, Action<Sprite>? complete, Action? missed = null) =>
        Load(
            atlasId,
            spriteName,
            sprite =>
            {
                if (sprite is not null)
                    complete?.Invoke(sprite);
                else
                    missed?.Invoke();
            }
        );

    /// <summary>The page of packed sprites that has an asset id.</summary>
    public Texture? GetSpriteAtlas(int atlasId)
    {
        if (m_SpriteAtlasMap.TryGetValue(atlasId, out Texture? atlas))
            return atlas;
        atlas = GameEntry.Resource.LoadAssetSync<Texture>(atlasId);
        if (atlas is not null)
            m_SpriteAtlasMap[atlasId] = atlas;
        return atlas;
    }

    private void Show(Image image, string atlasId, string spriteName, bool hide, Action<Sprite>? complete)
    {
        if (hide)
            image.Enabled = false;

        // A request that overtakes another also takes on its duty to switch the image back on.
        var request = new Request(hide || m_LatestRequests.GetValueOrDefault(image)?.Hides == true);
        m_LatestRequests[image] = request;
        Load(atlasId, spriteName, Arrive);

        void Arrive(Sprite? sprite)
        {
            if (m_LatestRequests.GetValueOrDefault(image) != request)
                return;
            m_LatestRequests.Remove(image);
            if (sprite is null || !image.IsAlive())
                return;

            image.Sprite = sprite;
            if (request.Hides)
                image.Enabled = true;
            complete?.Invoke(sprite);
        }
    }

    private void Load(string atlasId, string spriteName, Action<Sprite?> done)
    {
        if (m_SpriteCache.TryGetValue(spriteName, out Sprite? cached))
        {
            done(cached);
        }
        else if (loadingSprite.TryAdd(spriteName, done))
        {
            string path = AssetUtility.GetAsset($"Sprites/{atlasId}/{spriteName}.png");
            TWAssetHelper.Instance.LoadSpriteSync(path, new Vector2(0.5f), Finish, missed: () => Finish(null));
        }
        else
        {
            loadingSprite[spriteName] += done;
        }

        void Finish(Sprite? sprite)
        {
            if (sprite is not null)
                m_SpriteCache[spriteName] = sprite;
            loadingSprite.Remove(spriteName, out Action<Sprite?>? waiters);
            foreach (Action<Sprite?> waiter in Delegate.EnumerateInvocationList(waiters))
                Guarded.Run(waiter, sprite, $"Sprite '{spriteName}'");
        }
    }

    private sealed class Request(bool hides)
    {
        public bool Hides => hides;
    }
}
