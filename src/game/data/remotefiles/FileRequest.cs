namespace DIRida;

/// <summary>The downloading and storing that every kind of file shares.</summary>
public abstract class FileRequest<T> : IRequest
    where T : class, IResource
{
    public abstract bool Hit(string url);

    public abstract IResource GetResourceFromLocal(string cachePath);

    public IEnumerator<Wait> StartRequestResourceFromRemote(
        string url,
        Action<IResource> successAction,
        Action<string> errorAction
    )
    {
        WebExchange download = Web.Current.Download(url);
        try
        {
            // Never inside the asking call, whose caller may not be listening yet.
            do yield return Wait.NextFrame;
            while (!download.IsDone);
        }
        finally
        {
            download.Cancel();
        }

        if (download.Reply is not { } reply)
            errorAction(download.Failure?.Message ?? "Request aborted");
        else if (Read(url, reply.Bytes) is { } resource)
            successAction(resource);
        else
            errorAction($"The reply from {url} can not be read.");
    }

    public bool SaveResoureToLocal(string cachePath, IResource resource)
    {
        if (resource is not T own)
            return false;
        try
        {
            Store(cachePath, own);
            return true;
        }
        catch (Exception exception) when (ImageCacheFolder.IsFileFault(exception))
        {
            Log.Error($"save image fail, reasson:{exception.Message}");
            return false;
        }
    }

    /// <returns>Null if the bytes are not this kind of file.</returns>
    protected abstract T? Read(string url, byte[] bytes);

    protected abstract void Store(string cachePath, T resource);
}
