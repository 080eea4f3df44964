namespace Keep.Server;

/// <summary>Production or staging: players who share a database, which is opened on first use.</summary>
internal sealed class Realm(PrivateFolder folder, string file, Action<string> warn) : IDisposable
{
    private Database? m_Database;

    /// <summary>Runs a request's work in one transaction. A damaged database gives way to an empty one.</summary>
    public T Run<T>(Func<Database, T> work)
    {
        try
        {
            return Attempt(work);
        }
        catch (Exception exception) when (Database.IsDamage(exception))
        {
            // Otherwise every request would fail for good. Each game fills the new store with its next full upload.
            Dispose();
            Database.SetAside(folder.PathOf(file));
            warn($"The server's '{file}' was damaged and has been set aside.");
            return Attempt(work);
        }
        catch (Exception exception) when (Database.IsUnwritable(exception))
        {
            // The transaction did not commit, so the file holds what it held. The next request opens it afresh, when
            // there may be room again; until then each is refused and the game keeps its own copy and tries later.
            Dispose();
            warn($"The server can not write '{file}': {exception.Message}");
            throw Refusal.CanNotStore;
        }
    }

    public void Dispose()
    {
        m_Database?.Dispose();
        m_Database = null;
    }

    private T Attempt<T>(Func<Database, T> work)
    {
        if (m_Database is null)
        {
            folder.Create();
            m_Database = Database.Open(folder.PathOf(file));
        }
        return m_Database.Atomically(() => work(m_Database));
    }
}
