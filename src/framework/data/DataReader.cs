using System.Text;

namespace Keep.Framework;

/// <summary>Parses one kind of data file into its target. The file's name decides between the text and the binary form.</summary>
public abstract class DataReader<TTarget> : Component
{
    public const string BytesAssetExtension = ".bytes";

    private ResourceComponent? m_Resource;

    /// <summary>What the files are called in a log line.</summary>
    protected abstract string Kind { get; }

    /// <summary>Reads a loaded asset, which has to be a <see cref="TextAsset"/>.</summary>
    public bool ReadData(TTarget target, string assetName, object asset, object? userData)
    {
        if (asset is TextAsset file)
        {
            return IsBinary(assetName)
                ? ParseData(target, file.Bytes, 0, file.Bytes.Length, userData)
                : ParseData(target, file.Text, userData);
        }
        Log.Warning($"{Kind} asset '{assetName}' is invalid.");
        return false;
    }

    public bool ReadData(
        TTarget target,
        string assetName,
        byte[] bytes,
        int startIndex,
        int length,
        object? userData
    ) =>
        IsBinary(assetName)
            ? ParseData(target, bytes, startIndex, length, userData)
            : ParseData(target, Encoding.UTF8.GetString(bytes, startIndex, length), userData);

    public abstract bool ParseData(TTarget target, string text, object? userData);

    public abstract bool ParseData(TTarget target, byte[] bytes, int startIndex, int length, object? userData);

    public void ReleaseDataAsset(TTarget target, object asset) => m_Resource?.UnloadAsset(asset);

    protected override void OnCreate()
    {
        m_Resource = SceneObject.GetAbove<ResourceComponent>();
        if (m_Resource is null)
            Log.Fatal("Resource component is invalid.");
    }

    private static bool IsBinary(string assetName) => assetName.EndsWith(BytesAssetExtension, StringComparison.Ordinal);
}
