namespace DIRida;

/// <summary>Fetches, reads and stores one kind of file for the <see cref="ImageLoader"/>.</summary>
public interface IRequest
{
    /// <summary>Whether the address names this kind of file.</summary>
    bool Hit(string url);

    IResource GetResourceFromLocal(string cachePath);

    /// <summary>Ends in one of the two actions.</summary>
    IEnumerator<Wait> StartRequestResourceFromRemote(
        string url,
        Action<IResource> successAction,
        Action<string> errorAction
    );

    /// <returns>Whether the file is on disk now.</returns>
    bool SaveResoureToLocal(string cachePath, IResource resource);
}
