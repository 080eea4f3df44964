namespace DIRida;

/// <summary>A change to the project's files that the asset table must follow.</summary>
public sealed record AssetTableModify(AssetTableModifyType ModifyType, string PathA, string PathB);

public enum AssetTableModifyType
{
    Import = 0,
    Delete = 1,
    Update = 2,
}
