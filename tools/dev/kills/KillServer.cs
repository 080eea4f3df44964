using Keep.Host;
using Keep.Server;
using Microsoft.Data.Sqlite;

namespace Keep.Dev;

/// <summary>The game server, kept alive in this process while the game's own process is killed again and again.</summary>
internal sealed class KillServer : IDisposable
{
    private readonly GameServer m_Server;
    private readonly LoopbackListener m_Listener;
    private readonly string m_Folder;

    public KillServer(string dataPath)
    {
        KeyRing keys = KeyRing.Open(new PrivateFolder(DataFolder.KeysIn(dataPath)));
        m_Folder = DataFolder.ServerIn(dataPath);
        m_Server = new GameServer(m_Folder, () => keys, Clock, Console.Error.WriteLine);
        m_Listener = LoopbackListener.Start(m_Server, 0);
    }

    public Uri Address => m_Listener.Address;

    public ShiftedClock Clock { get; } = new();

    /// <summary>The store's record: every payment that the server has been told of, by transaction id, with its product.</summary>
    public Dictionary<string, string> Paid() =>
        Query("SELECT id, product FROM transactions", row => (row.GetString(0), row.GetString(1)))
            .ToDictionary(row => row.Item1, row => row.Item2);

    /// <summary>The profile's documents as the server holds them, by key.</summary>
    public Dictionary<string, string> Documents() =>
        Query("SELECT key, value FROM documents", row => (row.GetString(0), row.GetString(1)))
            .ToDictionary(row => row.Item1, row => row.Item2);

    /// <summary>Overwrites the values of the documents that the server holds under these keys, for every player.</summary>
    public void PutBack(IReadOnlyDictionary<string, string> documents)
    {
        using SqliteConnection connection = Open(SqliteOpenMode.ReadWrite);
        foreach ((string key, string value) in documents)
        {
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = "UPDATE documents SET value = $value WHERE key = $key";
            command.Parameters.AddWithValue("$value", value);
            command.Parameters.AddWithValue("$key", key);
            command.ExecuteNonQuery();
        }
    }

    public void Dispose()
    {
        m_Listener.Dispose();
        m_Server.Dispose();
    }

    /// <summary>The wall clock, put back or forward as a whole.</summary>
    public sealed class ShiftedClock : TimeProvider
    {
        public TimeSpan Offset { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Offset;
    }

    private List<T> Query<T>(string sql, Func<SqliteDataReader, T> read)
    {
        List<T> rows = [];
        if (File.Exists(DatabaseFile))
        {
            using SqliteConnection connection = Open(SqliteOpenMode.ReadOnly);
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = sql;
            using SqliteDataReader reader = command.ExecuteReader();
            while (reader.Read())
                rows.Add(read(reader));
        }
        return rows;
    }

    private string DatabaseFile => Path.Combine(m_Folder, "production.db");

    private SqliteConnection Open(SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = DatabaseFile,
            Mode = mode,
            Pooling = false,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }
}
