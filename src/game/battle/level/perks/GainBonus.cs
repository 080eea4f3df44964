namespace DIRida;

/// <summary>What perks add to one kind of income: an amount and a factor for all resources, and one of each for every resource.</summary>
internal sealed class GainBonus
{
    public int Amount { get; set; }
    public float Factor { get; set; } = 1;
    public List<int> Amounts { get; private set; } = [];
    public List<float> Factors { get; private set; } = [];

    public int AmountFor(int kind) => Amount + Amounts[kind];

    public float FactorFor(int kind) => Factor * Factors[kind];

    /// <summary>The lists last for a level; the two totals, for the run.</summary>
    public void ResetLists(int kinds) => (Amounts, Factors) = ([.. new int[kinds]], [.. Enumerable.Repeat(1f, kinds)]);
}
