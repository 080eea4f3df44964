/*
 * Keeps the energy that abilities cost: an amount, a cap and a regeneration rate. The static reads
 * throw when the level has no live manager, while the static changes then do nothing. Changes of
 * the amount made here pass through SetRsc, which also reports the new value, and OnStep drives
 * Regenerate.
 */
namespace DIRida;

public sealed partial class AbilityManager
{
    public bool startWithFullRsc = true;
    public int rsc;

    /// <summary>Regeneration stops here, though gains can pass it.</summary>
    public int rscCap = 100;
    public float rscRegenRate = 2;
    public float rscRegenMultiplier = 1;

    /// <summary>What has been regenerated but is not yet a whole unit.</summary>
    public float rscRegenCache;

    public static int GetRsc() => Live.rsc;

    public static int GetRscCap() => Live.rscCap;

    /// <summary>0 while perks have taken the whole cap away.</summary>
    public static float GetRscRatio() => GetRscCap() == 0 ? 0 : (float)GetRsc() / GetRscCap();

    public static bool HasSufficientRsc(float value) => value <= GetRsc();

    /// <summary>
    /// With no manager the argument is not evaluated either, so GetRsc cannot throw here. The sum
    /// is not clamped, so a caller that spends must ask HasSufficientRsc first.
    /// </summary>
    public static void GainRsc(int value) => GetInstance()?.SetRsc(GetRsc() + value);

    public static void SpendRsc(int value) => GainRsc(-value);

    public static void MultiplyRscCap(float mul)
    {
        if (GetInstance() is not { } manager)
            return;
        // With a cap of 100, energy of 40 and mul 1.5, growth is 50: the cap becomes 150 and the
        // energy 90.
        int growth = Maths.Round(manager.rscCap * mul) - manager.rscCap;
        manager.rscCap += growth;
        manager.SetRsc(manager.rsc + growth);
    }

    public static void ModifyRscCap(int value)
    {
        if (GetInstance() is not { } manager)
            return;
        manager.rscCap += value;
        // A rise is also given as energy, a cut only trims: from 90 of 100, +20 gives 110 of 120
        // and -20 gives 80 of 80.
        manager.SetRsc(Math.Min(manager.rsc + Math.Max(0, value), manager.rscCap));
    }

    public static void ModifyRscRegen(float value) => GetInstance()?.rscRegenRate += value;

    /// <summary>Adds to the multiplier: two halves make it 2.</summary>
    public static void ModifyRscRegenMultiplier(float value) => GetInstance()?.rscRegenMultiplier += value;

    private void SetRsc(int value)
    {
        rsc = value;
        Orlo.OnAbilityRscChanged(rsc);
    }

    private void Regenerate()
    {
        // At the cap Step is not called, so the cached fraction waits unchanged until energy is
        // spent.
        if (
            rsc < rscCap
            && Regeneration.Step(ref rscRegenCache, rscRegenRate * rscRegenMultiplier) is > 0 and var whole
        )
            SetRsc(Math.Min(rsc + whole, rscCap));
    }
}
