namespace Keep.Framework;

/// <summary>How a load ended.</summary>
public enum LoadStatus
{
    Success = 0,
    NotExist = 1,
    NotReady = 2,
    DependencyError = 3,
    TypeError = 4,
    AssetError = 5,
}
