using System.Reflection;

namespace DIRida;

/// <summary>
/// The values that the game reads from its configuration table without a fallback. A table that lacks one, most
/// likely a file cut short, is refused when it is read rather than at the first screen that asks for it.
/// </summary>
public static class ConfigNeeds
{
    private static readonly string[] s_Optional =
    [
        Constant.Config.GameMaxEnergy,
        Constant.Config.GameEnergyRefillTime,
        Constant.Config.Default_NetworkCheckLevel,
        Constant.Config.GameId,
        Constant.Config.SceneNone,
        Constant.Config.SceneCycle,
        Constant.Config.DefaultCoin,
        Constant.Config.AD_ISVIP_FLAG,
        Constant.Config.AD_SKIP_REWARDED_AD_FLAG,
        Constant.Config.GameHardLevelEnergyCost,
        Constant.Config.GameOpenArtifactOneCostGem,
        Constant.Config.GameOpenArtifactTenCostGem,
    ];

    /// <summary>Every name in <see cref="Constant.Config"/> but those read with a fallback and those read by nobody.</summary>
    public static IReadOnlyList<string> Required { get; } =
    [
        .. typeof(Constant.Config)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Except(s_Optional),
    ];

    /// <summary>The fault of a table that lacks a needed value, naming the file and the value; null when it has them all.</summary>
    public static string? Fault(ConfigComponent config, string assetName) =>
        Required.FirstOrDefault(name => !config.HasConfig(name)) is { } missing
            ? $"'{System.IO.Path.GetFileName(assetName)}' has no value named '{missing}'."
            : null;
}
