namespace Keep.Framework;

/// <summary>
/// The bundle mode: a name is an entry of one of the archives "name.bundle" in the read-only folder. An archive
/// "name.variant.bundle" counts only for the current variant, and then wins over the common ones.
/// </summary>
internal sealed class BundleResources(FileSystemComponent files) : FileResources
{
    private List<FileArchive>? m_Bundles;

    protected override bool IsReady => m_Bundles is not null;

    public override void InitResources(Action complete)
    {
        try
        {
            string[] paths = [.. Directory.GetFiles(ReadOnlyPath ?? ".", "*.bundle").Order(StringComparer.Ordinal)];
            m_Bundles =
            [
                .. paths
                    .Where(path => VariantOf(path) == CurrentVariant)
                    .Union(paths.Where(path => VariantOf(path) == ""))
                    .Select(files.Open),
            ];
            base.InitResources(complete);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Exception(exception, "Can not initialise the resources");
        }
    }

    protected override bool HasFile(string name) => BundleOf(name) is not null;

    protected override byte[] ReadFile(string name) =>
        BundleOf(name)?.Read(name) ?? throw new FileNotFoundException($"No bundle holds '{name}'.");

    private static string VariantOf(string path) =>
        Path.GetExtension(Path.GetFileNameWithoutExtension(path)).TrimStart('.');

    private FileArchive? BundleOf(string name) => m_Bundles?.Find(bundle => bundle.Has(name));
}
