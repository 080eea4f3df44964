namespace DIRida;

/// <summary>Creates the small interface elements that follow units, such as their life bars.</summary>
public sealed class ChildUICreator : BaseCreator<TUnit, ChildUICreator>
{
    public const string GroupName = "ChildUI";

    public override void Init()
    {
        groupName = GroupName;
        entityIdRange = (10000, 11000);
        base.Init();
    }

    /// <summary>The element calls back with itself from its show hook.</summary>
    public void CreateChildUI(int assetId, Action<TUnit>? callback) => CreateUnit(assetId, callback);
}
