namespace DIRida;

// The arithmetic of costs and gains. Each operation changes the list that it is given, and returns it; two lists of
// different lengths are not combined.
public sealed partial class RscManager
{
    public static List<float> IntToFloatList(List<int> list) => list.ConvertAll(static amount => (float)amount);

    /// <summary>Pads or cuts a list to one entry for each kind of resource.</summary>
    public static List<int> MatchRscList(List<int> list, int fillValue) => Match(list, fillValue);

    /// <inheritdoc cref="MatchRscList(List{int}, int)"/>
    public static List<float> MatchRscList(List<float> list, float fillValue) => Match(list, fillValue);

    public static List<int> ApplyModifier(List<int> list, List<float>? mod) =>
        Combine(list, mod, static (amount, change) => amount + (int)change);

    public static List<float> ApplyModifier(List<float> list, List<float>? mod) =>
        Combine(list, mod, static (amount, change) => amount + change);

    public static List<float> ApplyMultiplier(List<float> list, List<float>? mul) =>
        Combine(list, mul, static (amount, factor) => amount * factor);

    public static List<int> ApplyMultiplier(List<int> list, float mul)
    {
        for (int kind = 0; kind < list.Count; kind++)
            list[kind] = Maths.Round(list[kind] * mul);
        return list;
    }

    public static List<float> ApplyMultiplier(List<float> list, float mul)
    {
        for (int kind = 0; kind < list.Count; kind++)
            list[kind] *= mul;
        return list;
    }

    private static List<T> Match<T>(List<T> list, T fillValue)
    {
        int kinds = Rsc_DB.GetCount();
        while (list.Count < kinds)
            list.Add(fillValue);
        list.RemoveRange(kinds, list.Count - kinds);
        return list;
    }

    private static List<T> Combine<T>(List<T> list, List<float>? other, Func<T, float, T> combine)
    {
        if (other?.Count != list.Count)
            return list;
        for (int kind = 0; kind < list.Count; kind++)
            list[kind] = combine(list[kind], other[kind]);
        return list;
    }
}
