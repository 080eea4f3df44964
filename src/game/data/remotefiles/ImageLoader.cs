/*
 * GetImageAutoLoad looks an address up in MemoryCache, then on disk, and starts a download if both
 * fail and the caller allows it. Its first call runs Init, which reads the list of stored
 * addresses and drops the expired ones. A null result can mean that a download is under way: when
 * that ends well, the resource goes into memory, is announced by the event and is then saved. The
 * IRequest whose Hit accepts the address does the fetching, reading and storing for its kind of
 * file.
 */
namespace DIRida;

/// <summary>
/// Finds a picture or a video in memory, else on disk, else on the web. A download is announced by
/// <see cref="Constant.Event.ImageLoaded"/>, with its address and its resource.
/// </summary>
public sealed class ImageLoader : ComponentSingleton<ImageLoader>
{
    /// <summary>The preference that lists the addresses whose files are on disk.</summary>
    public const string LOCAL_IMAGE_CACHE = "LOCAL_IMAGE_CACHE";

    private readonly List<IRequest> requests = [new TextureRequest(), new VideoRequest()];
    /// <summary>
    /// The addresses being downloaded now, so that a second request for one starts nothing.
    /// </summary>
    private readonly HashSet<string> RequestingList = [];
    private readonly LRUCache<string, IResource> MemoryCache = new(capacity: 20);
    private List<string> LocalCacheList = [];
    private bool HasInit;

    public IResource? GetImageOrLoad(string url) => GetImageAutoLoad(url, autoLoadRemote: true);

    public void Preload(string url) => GetImageOrLoad(url);

    /// <summary>In spite of its name, whether the address's file is on disk.</summary>
    public bool HasFileInRAM(string url) => CTFile.Exists(CachePathOf(url));

    /// <returns>Null unless the resource is at hand.</returns>
    public IResource? GetImageAutoLoad(string url, bool autoLoadRemote)
    {
        if (!HasInit)
            Init();
        if (MemoryCache.ContainsKey(url))
        {
            Log.Info($"ImageLoader: load image from memory, url={url}");
            return MemoryCache.Get(url);
        }
        if (requests.Find(candidate => candidate.Hit(url)) is not { } request)
        {
            Log.Error($"ImageLoader: Could not find requester for {url}");
            return null;
        }

        IResource? stored = ReadFromDisk(url, request);
        if (stored is null && autoLoadRemote)
            Download(url, request);
        return stored;
    }

    /// <summary>
    /// Reading, storing and expiry must agree on this path. Videos keep their suffix, while
    /// pictures get the bare name from ImageCacheFolder.
    /// </summary>
    private static string CachePathOf(string url) =>
        ImageCacheFolder.FileOf(url) + (VideoRequest.IsVideo(url) ? VideoRequest.SUFFIX : "");

    /// <summary>A file that can not be looked at or deleted is left for the next run.</summary>
    private static bool DeleteIfExpired(string url)
    {
        string path = CachePathOf(url);
        try
        {
            // A missing file gives false as well, so its address stays listed; ReadFromDisk looks
            // for the file again before it reads.
            if (!CTFile.Exists(path) || Time.UtcNow - ImageCacheFolder.WrittenAt(path) < ImageCacheFolder.Expiry)
                return false;
            CTFile.Delete(path);
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Error(exception.ToString());
            return false;
        }
        Log.Info($"ImageLoader: Delete Expire File {path}");
        return true;
    }

    private void Init()
    {
        // Set before the work, so a folder that can not be created is reported once and not tried
        // again at the next lookup.
        HasInit = true;
        try
        {
            CTDirectory.CreateDirectory(ImageCacheFolder.Path);
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Error(exception.ToString());
        }
        // The shortened list reaches the preferences when Save next adds an address, not here.
        LocalCacheList = [.. UserPrefs.GetCollectionAsList(LOCAL_IMAGE_CACHE, []).Where(url => !DeleteIfExpired(url))];
    }

    private IResource? ReadFromDisk(string url, IRequest request)
    {
        // Both are needed: a file whose address is not listed is ignored, and a listed address may
        // have lost its file.
        if (!LocalCacheList.Contains(url) || !HasFileInRAM(url))
            return null;
        try
        {
            IResource resource = request.GetResourceFromLocal(CachePathOf(url));
            Log.Info($"ImageLoader: load image from local, url={url}");
            MemoryCache.Add(url, resource);
            return resource;
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Error($"cannot read preloaded image {url}, exception: {exception}");
            // Null sends GetImageAutoLoad on to a download, if its caller allows one. Exceptions
            // other than file faults pass through to the caller.
            return null;
        }
    }

    private void Download(string url, IRequest request)
    {
        if (!RequestingList.Add(url))
            return;
        Log.Info($"ImageLoader: load image from remote, url={url}");
        StartRoutine(request.StartRequestResourceFromRemote(url, OnArrived, OnFailed));

        // The address is released first, so a listener that throws can not block later downloads
        // of it. Memory is filled before the event, so a listener that asks for the address is
        // answered at once. Saving comes last and works on the same object, so a video held in
        // memory turns into a local one there.
        void OnArrived(IResource resource)
        {
            RequestingList.Remove(url);
            if (!MemoryCache.ContainsKey(url))
                MemoryCache.Add(url, resource);
            EventManager.Instance.NotifyEvent(Constant.Event.ImageLoaded, url, resource);
            Save(url, request, resource);
        }

        void OnFailed(string error)
        {
            Log.Info(error);
            // Without this, a failed address could not be requested again.
            RequestingList.Remove(url);
        }
    }

    private void Save(string url, IRequest request, IResource resource)
    {
        Log.Info($"ImageLoader: save image to local, url={url}");
        // A repeated download of a listed address rewrites its file but leaves the preference
        // alone.
        if (!request.SaveResoureToLocal(CachePathOf(url), resource) || LocalCacheList.Contains(url))
            return;
        LocalCacheList.Add(url);
        UserPrefs.SetCollection(LOCAL_IMAGE_CACHE, LocalCacheList);
    }
}
