namespace DIRida;

/// <summary>Life, resources and energy grow back by fractions, and are credited in whole units.</summary>
internal static class Regeneration
{
    /// <summary>Adds one fixed step's worth to what is not yet credited, and takes out the whole units once it is above 1.</summary>
    public static int Step(ref float uncredited, float perSecond)
    {
        uncredited += perSecond * Time.Step;
        int whole = uncredited > 1 ? (int)uncredited : 0;
        uncredited -= whole;
        return whole;
    }
}
