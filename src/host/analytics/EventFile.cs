namespace Keep.Host;

/// <summary>Events as JSON lines. A full file takes the place of the one before it, so the two never outgrow their limit.</summary>
public sealed class EventFile(string path, IClock clock, long limit = 1 << 20)
{
    private readonly Lock m_Writing = new();
    private bool m_Warned;

    public bool Exists => File.Exists(path);

    public void Write(string name, object? properties = null)
    {
        DateTimeOffset time = TimeZoneInfo.ConvertTime(clock.UtcNow, clock.Zone);
        byte[] line = System.Text.Encoding.UTF8.GetBytes(Json.Write(new Line(time, name, properties)) + "\n");
        try
        {
            lock (m_Writing)
                Append(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!m_Warned)
                Log.Warning($"Can not write analytics: {exception.Message}");
            m_Warned = true;
        }
    }

    // Opened for each line, because clearing the game's data deletes the folder in mid-run.
    private void Append(byte[] line)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + line.Length > limit)
            File.Move(path, Path.ChangeExtension(path, ".previous" + file.Extension), overwrite: true);
        File.AppendAllBytes(path, line);
    }

    private sealed record Line(DateTimeOffset time, string @event, object? properties);
}
