using Microsoft.Data.Sqlite;

namespace Keep.Server;

/// <summary>One SQLite file with the server's tables. Values reach a statement only as its parameters, ?1, ?2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CanNotOpen = 14;
    private const int NotADatabase = 26;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN IMMEDIATE;
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            device_hash BLOB NOT NULL UNIQUE,
            nickname TEXT NOT NULL DEFAULT '',
            email TEXT NOT NULL DEFAULT '');
        CREATE TABLE IF NOT EXISTS tokens (
            hash BLOB PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players);
        CREATE TABLE IF NOT EXISTS documents (
            player TEXT NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            updated_at INTEGER NOT NULL,
            built_at INTEGER,
            PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS transactions (
            id TEXT PRIMARY KEY,
            player TEXT NOT NULL REFERENCES players,
            product TEXT NOT NULL,
            paid_at INTEGER NOT NULL,
            claimed_at INTEGER);
        COMMIT;
        """;

    private readonly SqliteConnection m_Connection;

    // A statement is prepared once and run again with new values, since every request runs the same few.
    private readonly Dictionary<string, SqliteCommand> m_Statements = [];
    private SqliteTransaction? m_Transaction;

    private Database(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        m_Connection = new SqliteConnection(settings.ToString());
        try
        {
            m_Connection.Open();
            Execute(Schema);
        }
        catch
        {
            m_Connection.Dispose();
            throw;
        }
    }

    public static Database Open(string path) => new(path);

    public static bool IsDamage(Exception exception) =>
        exception is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>A full or read-only disk, or a folder that can not be made: nothing that the request changed was kept.</summary>
    public static bool IsUnwritable(Exception exception) =>
        exception
            is SqliteException { SqliteErrorCode: ReadOnly or InputOutput or Full or CanNotOpen }
                or IOException
                or UnauthorizedAccessException;

    /// <summary>Moves a damaged file out of the way under a name of its own, so that someone can still salvage it.</summary>
    public static void SetAside(string path)
    {
        string aside = $"{path}.damaged-{Guid.NewGuid():N}";
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
    }

    /// <summary>Keeps all that the work changes, or none of it if it throws.</summary>
    public T Atomically<T>(Func<T> work)
    {
        using SqliteTransaction transaction = m_Transaction = m_Connection.BeginTransaction();
        try
        {
            T result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            m_Transaction = null;
        }
    }

    /// <summary>Runs a statement and tells how many rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        return Prepare(sql, values).ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using SqliteDataReader reader = Prepare(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (SqliteCommand statement in m_Statements.Values)
            statement.Dispose();
        m_Connection.Dispose();
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        if (!m_Statements.TryGetValue(sql, out SqliteCommand? command))
        {
            command = m_Connection.CreateCommand();
            command.CommandText = sql;
            for (int i = 0; i < values.Length; i++)
                command.Parameters.Add(new SqliteParameter($"?{i + 1}", null));
            m_Statements[sql] = command;
        }

        command.Transaction = m_Transaction;
        for (int i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i];
        return command;
    }
}
