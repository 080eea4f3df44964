/*
 * Keeps images between runs: the files hold the bytes, and a preference lists the addresses, which
 * cannot be recovered from the digests that name the files. Init turns that list into entries, and
 * SaveCachedImages writes the missing files and then the list. File faults here are logged, not
 * thrown.
 */
namespace DIRida;

public static partial class WebImageManager
{
    /// <summary>The preference that lists the addresses whose images are on disk.</summary>
    public const string UrlsPref = "WebImageManagerUrls";

    /// <summary>Reads the images that earlier runs have saved.</summary>
    public static void Init(int actionLimit)
    {
        Log.Debug("Init");
        ActionLimit = actionLimit;
        try
        {
            CTDirectory.CreateDirectory(ImageCacheFolder.Path);
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Warning(exception.ToString());
        }

        // Leaves out known addresses, whose entries may have loaders waiting. Except has read all
        // the keys before it yields, so the loop may add to the dictionary.
        foreach (string url in UserPrefs.GetCollectionAsList(UrlsPref, []).Except(UrlCachedImages.Keys))
        {
            try
            {
                // A failed read throws before either collection is changed, so no half-made entry
                // remains.
                CachedImages.Add(UrlCachedImages[url] = CachedImage.FromDisk(url));
            }
            catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
            {
                Log.Warning($"cannot read preloaded image {url}, exception: {exception}");
            }
        }
    }

    /// <summary>Deletes the file of an address; its entry stays.</summary>
    public static void Delete(string url) => UrlCachedImages.GetValueOrDefault(url)?.DeleteImage();

    /// <summary>Writes the images that have arrived, and forgets those whose files have expired.</summary>
    public static void SaveCachedImages()
    {
        Log.Debug("SaveCachedImages");
        List<string> saved = [];
        foreach (CachedImage image in CachedImages.ToArray())
        {
            // Comes before saving, because Store leaves an existing file and its date alone. Once
            // forgotten, the image is downloaded anew when next asked for.
            if (image.HasExpired())
            {
                image.DeleteImage();
                UrlCachedImages.Remove(image.Url);
                CachedImages.Remove(image);
            }
            else if (Save(image))
            {
                saved.Add(image.Url);
            }
        }
        // Replaces the whole list, so addresses without a saved image drop out of it.
        UserPrefs.SetCollection(UrlsPref, saved);
    }

    /// <summary>
    /// True also when the file was there already, which keeps its address listed.
    /// </summary>
    private static bool Save(CachedImage image)
    {
        if (image is not { Bytes: { } bytes, Www: null })
            return false;
        try
        {
            ImageCacheFolder.Store(image.CacheFilePath, bytes);
            return true;
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Warning($"cannot save cached image {image.CacheFilePath}, exception: {exception}");
            return false;
        }
    }
}
