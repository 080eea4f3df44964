namespace DIRida;

/// <summary>Every choice and every ordering of an array's items. The array is left as it was.</summary>
public static class PermutationAndCombination<T>
{
    /// <summary>Every choice of n items, each in array order; null when there are not that many, none when n is below 1.</summary>
    public static List<T[]>? GetCombination(T[] items, int n)
    {
        if (n > items.Length)
            return null;
        var found = new List<T[]>();
        if (n > 0)
            Choose(items, new T[n], n, items.Length, found);
        return found;
    }

    public static List<T[]>? GetPermutation(T[] items) => GetPermutation(items, 0, items.Length - 1);

    /// <summary>Every ordering of the items from start to end, both included; null when those lie outside the array.</summary>
    public static List<T[]>? GetPermutation(T[] items, int start, int end)
    {
        if (start < 0 || end > items.Length - 1)
            return null;
        var found = new List<T[]>();
        Order(items, start, end, found);
        return found;
    }

    /// <summary>Every ordering of every choice of n items.</summary>
    public static List<T[]>? GetPermutation(T[] items, int n) =>
        GetCombination(items, n)?.SelectMany(choice => GetPermutation(choice)!).ToList();

    public static void Swap(ref T a, ref T b) => (a, b) = (b, a);

    private static void Choose(T[] items, T[] choice, int slot, int bound, List<T[]> found)
    {
        for (int i = bound - 1; i >= slot - 1; i--)
        {
            choice[slot - 1] = items[i];
            if (slot == 1)
                found.Add([.. choice]);
            else
                Choose(items, choice, slot - 1, i, found);
        }
    }

    private static void Order(T[] items, int place, int end, List<T[]> found)
    {
        if (place == end)
        {
            found.Add([.. items]);
            return;
        }
        for (int i = place; i <= end; i++)
        {
            Swap(ref items[place], ref items[i]);
            Order(items, place + 1, end, found);
            Swap(ref items[place], ref items[i]);
        }
    }
}
