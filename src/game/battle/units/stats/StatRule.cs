namespace DIRida;

/// <summary>Where one stat lies in a stat block, and the two perk folders that change it.</summary>
internal sealed record StatRule(
    Func<Stats, float> Read,
    Func<int, float, float> PerkMod,
    Func<int, float, float> PerkMul
);
