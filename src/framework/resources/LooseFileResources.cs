namespace Keep.Framework;

/// <summary>The editor mode: a name is a file below the read-only folder, so an edit shows at the next load.</summary>
internal sealed class LooseFileResources : FileResources
{
    protected override bool HasFile(string name) => File.Exists(PathOf(name));

    protected override byte[] ReadFile(string name) => File.ReadAllBytes(PathOf(name));

    private string PathOf(string name) => Path.Join(ReadOnlyPath, name);
}
