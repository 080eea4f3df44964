namespace DIRida;

/// <summary>The energy that starting or retrying a level costs.</summary>
public static class LevelFee
{
    private const string NoEnergyText = "43";

    /// <summary>The price as a button shows it.</summary>
    public static string Text => $"<sprite=1> {Cost}";

    private static int Cost => GameEntry.Config.GetInt(Constant.Config.GameNormalLevelEnergyCost);

    /// <summary>Takes the energy, or tells the player that there is too little.</summary>
    public static bool TryPay()
    {
        bool paid = EnergyManager.Instance.UseEnergy(Cost);
        if (!paid)
            MessageManager.Instance.ToastLocalization(NoEnergyText);
        return paid;
    }
}
