/*
 * Lends Effect_DB its old list to copy, or an empty one without the asset.
 */
namespace DIRida;

/// <summary>The old form of <see cref="Effect_DB"/>.</summary>
public sealed class EffectDB : ObsoleteDatabase<EffectDB>, IBuiltInAsset
{
    public List<Effect> effectList = [];

    public static string AssetPath => "DB/EffectDB_Obsolete";

    public static List<Effect> GetList1() => Init()?.effectList ?? [];
}
