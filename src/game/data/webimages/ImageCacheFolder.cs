namespace DIRida;

/// <summary>The folder in which downloads are kept between runs, each named by the digest of its address.</summary>
internal static class ImageCacheFolder
{
    public static readonly TimeSpan Expiry = TimeSpan.FromDays(7);

    public static string Path => App.Current.DataFolder + "/ImageCache";

    public static string FileOf(string url) => $"{Path}/{CryptoUtils.Sha1(url)}";

    public static DateTimeOffset WrittenAt(string file) => File.GetLastWriteTimeUtc(file);

    /// <summary>Leaves a file that exists alone, so that it goes on ageing.</summary>
    public static void Store(string file, byte[] bytes)
    {
        if (CTFile.Exists(file))
            return;
        CTFile.WriteAllBytes(file, bytes);

        // Stamped by the clock that will judge its age.
        File.SetLastWriteTimeUtc(file, Time.UtcNow.UtcDateTime);
    }

    /// <summary>A file that is no picture is deleted, or it would stand in the way of its next download.</summary>
    public static Texture ReadPicture(string file, out byte[] bytes)
    {
        bytes = CTFile.ReadAllBytes(file);
        if (TextureCodec.TryDecode(bytes) is { } picture)
            return picture;
        CTFile.Delete(file);
        throw new InvalidDataException("The file is not a readable picture.");
    }

    public static bool IsFileFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException;
}
