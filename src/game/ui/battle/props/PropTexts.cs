/*
 * Turns a prize's numbers into signed, coloured text. Value gives the short figure on the reel,
 * and Description fills the localized sentence with what Figures returns, or uses it without
 * figures if that is null.
 */
namespace DIRida;

/// <summary>What the slot machine says about a prize.</summary>
public static class PropTexts
{
    private const string SignedNumber = "+#;-#;0";
    private const string SignedShare = "+#%;-#%;0%";
    private const string Share = "#%";

    /// <summary>The first value of the prize, if it is a gain.</summary>
    public static string Value(DRInGameProps prop) => prop.BuffValue is [> 0 and var value, ..] ? Signed(value) : "";

    public static string Description(DRInGameProps prop) =>
        Figures(prop) is { } figures
            ? GameEntry.Localization.GetString(prop.Description, figures)
            : GameEntry.Localization.GetString(prop.Description);

    private static object[]? Figures(DRInGameProps prop)
    {
        // Other prizes give one figure per buff value, in order, with zero coloured as a gain.
        if (prop.Type != (int)InGamePropsKind.Pet)
            return [.. prop.BuffValue.Select(value => Marked(Signed(value), isGain: value >= 0))];

        // A pet's category names the value that sets it apart.
        DRPet pet = GameEntry.DataTable.Table<DRPet>()[prop.PetId];
        string? talent = prop.Category switch
        {
            1 => pet.Magnitude.ToString(Share),
            2 => pet.Probabilty.ToString(Share),
            3 => pet.AOERange.ToString(SignedNumber),
            4 => pet.Magnitude.ToString(SignedNumber),
            _ => null,
        };
        // Damage is a share at any size, so 2 reads +200%, where Signed would give +2.
        return talent is null ? null : [Marked(pet.Damage.ToString(SignedShare)), Marked(talent)];
    }

    /// <summary>
    /// Sizes below 1 count as shares: 0.25 gives +25% and -0.3 gives -30%, but 1 gives +1.
    /// </summary>
    private static string Signed(float value) => value.ToString(MathF.Abs(value) >= 1 ? SignedNumber : SignedShare);

    private static string Marked(string figure, bool isGain = true) =>
        $"<size=36><color={(isGain ? "#DDFF4e" : "#FF4E4E")}>{figure}</size></color>";
}
