namespace DIRida;

/// <summary>Creates pooled particle effects.</summary>
public sealed class EffectCreator : BaseCreator<EffectBase, EffectCreator>
{
    public const string GroupName = "Effect";

    public override void Init()
    {
        groupName = GroupName;
        entityIdRange = (6000, 7000);
        base.Init();
    }

    /// <summary>The effect calls back with itself once it stands at the origin.</summary>
    public void CreateEffect(int assetId, Action<EffectBase>? callback) => CreateUnit(assetId, callback);
}
