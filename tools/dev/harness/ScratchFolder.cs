namespace Keep.Dev;

/// <summary>An empty temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ridas-keep-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
