using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Keep.Engine;

/// <summary>The player's key-value store: one flat JSON object that a crash in mid-write cannot destroy.</summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions s_Format = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonWriterOptions s_WriterFormat = new()
    {
        Indented = s_Format.WriteIndented,
        Encoder = s_Format.Encoder,
    };

    private readonly string? m_Path;
    private readonly JsonObject m_Values;

    /// <summary>The file's text as the main thread last wrote it out, kept with its room for the next save.</summary>
    private readonly ArrayBufferWriter<byte> m_Text = new();
    private Utf8JsonWriter? m_Writer;
    private bool m_FileIsSound;
    private volatile bool m_Changed;
    private bool m_Failing;

    /// <summary>The last of the writes handed to another thread; each begins when the one before it has ended.</summary>
    private Task m_Writing = Task.CompletedTask;

    private Preferences(string? path, JsonObject values)
    {
        m_Path = path;
        m_Values = values;
    }

    public static Preferences Current => World.Current.Preferences;

    public IEnumerable<string> Keys => m_Values.Select(pair => pair.Key);

    /// <summary>Where the writes on other threads are watched: a run on a stepped clock waits for them there.</summary>
    internal BackgroundWork? Background { get; set; }

    /// <summary>Whether this run began on the backup, which lacks the last write.</summary>
    public bool IsFromBackup { get; private init; }

    public static Preferences InMemory() => new(null, []);

    /// <summary>Reads the file, or its backup when the file is missing or damaged; with neither, starts empty.</summary>
    public static Preferences Open(string path)
    {
        if (Read(path) is { } values)
            return new Preferences(path, values) { m_FileIsSound = true };

        JsonObject? backup = Read(BackupOf(path));
        if (backup is not null)
            Log.Warning($"Preferences restored from '{BackupOf(path)}'.");
        return new Preferences(path, backup ?? [])
        {
            m_Changed = backup is not null,
            IsFromBackup = backup is not null,
        };
    }

    public bool Has(string key) => m_Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") =>
        m_Values[key]?.GetValueKind() == JsonValueKind.String ? (string)m_Values[key]! : fallback;

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(NumberAt(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(NumberAt(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public void Remove(string key) => m_Changed |= m_Values.Remove(key);

    public void Clear()
    {
        m_Values.Clear();
        m_Changed = true;
    }

    /// <summary>
    /// Writes what has changed, after the writes handed over before. A failure, such as a full or read-only disk,
    /// leaves the old file whole and is tried again at the next save; it is logged once, and so is the first save that
    /// works after it.
    /// </summary>
    public bool Save()
    {
        Task writing = m_Writing;
        m_Writing = Task.CompletedTask;
        writing.GetAwaiter().GetResult();
        if (m_Path is null || !m_Changed)
            return true;
        m_Changed = false;
        return Commit(m_Path, WriteOut());
    }

    /// <summary>
    /// Like <see cref="Save"/>, but the frame only takes a copy of the values: the file is written on another thread,
    /// in the order of the calls.
    /// </summary>
    public void SaveInBackground()
    {
        if (m_Path is null || !m_Changed)
            return;
        m_Changed = false;
        ReadOnlySpan<byte> text = WriteOut();
        byte[] copy = ArrayPool<byte>.Shared.Rent(text.Length);
        text.CopyTo(copy);
        (string path, int length) = (m_Path, text.Length);
        m_Writing = m_Writing.ContinueWith(
            _ =>
            {
                try
                {
                    Commit(path, copy.AsSpan(0, length));
                }
                finally
                {
                    ArrayPool<byte>.Shared.Return(copy);
                }
            },
            TaskScheduler.Default
        );
        Background?.Watch(m_Writing, static writing => writing.GetAwaiter().GetResult());
    }

    /// <summary>The values as the file's text, in a buffer that the next call writes over.</summary>
    private ReadOnlySpan<byte> WriteOut()
    {
        m_Text.ResetWrittenCount();
        if (m_Writer is null)
            m_Writer = new Utf8JsonWriter(m_Text, s_WriterFormat);
        else
            m_Writer.Reset(m_Text);
        JsonSerializer.Serialize(m_Writer, m_Values, s_Format);
        m_Writer.Flush();
        return m_Text.WrittenSpan;
    }

    /// <summary>Runs on one thread at a time: the main thread once the writes handed over have ended, or their own.</summary>
    private bool Commit(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            Write(path, contents);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Discard(TemporaryOf(path));
            if (!m_Failing)
                Log.Warning(
                    $"Can not save '{path}': {exception.Message} The last save stays, and each save tries again."
                );
            m_Failing = true;
            m_Changed = true;
            return false;
        }
        if (m_Failing)
            Log.Info($"Saved '{path}' again.");
        m_Failing = false;
        m_FileIsSound = true;
        return true;
    }

    private static string BackupOf(string path) => path + ".bak";

    private static string TemporaryOf(string path) => path + ".tmp";

    /// <summary>A half-written file would only hold space that the next attempt needs.</summary>
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The disk that refused the write may refuse this too; the next write replaces the file.
        }
    }

    private static JsonObject? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It is not an object.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Can not read '{path}': {exception.Message}");
            return null;
        }
    }

    private void Write(string path, ReadOnlySpan<byte> contents)
    {
        string temporary = TemporaryOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // The contents are written in one piece, so the stream needs no buffer of its own.
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        // A damaged file must not push out the backup that we started from.
        if (m_FileIsSound && File.Exists(path))
            File.Move(path, BackupOf(path), overwrite: true);
        File.Move(temporary, path, overwrite: true);
    }

    private string? NumberAt(string key) =>
        m_Values[key]?.GetValueKind() == JsonValueKind.Number ? m_Values[key]!.ToJsonString() : null;

    private void Set(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(m_Values[key], value))
            return;
        m_Values[key] = value;
        m_Changed = true;
    }
}
