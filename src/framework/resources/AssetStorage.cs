namespace Keep.Framework;

/// <summary>How a manager holds a name, which decides whether it is asked for an object or for bytes.</summary>
public enum AssetStorage
{
    NotExist = 0,
    NotReady = 1,
    Asset = 2,
    BinaryOnDisk = 4,
}
