/*
 * Holds one hero's base values, which TableRow.Read fills through ReadColumns once it has taken
 * the id.
 */
namespace DIRida;

/// <summary>A hero's base values.</summary>
public sealed class DRActor : TableRow
{
    /// <summary>The hero's place in the database of heroes.</summary>
    public int ActorAssetId { get; private set; }
    public int Hp { get; private set; }
    public int Speed { get; private set; }
    public int Damage { get; private set; }
    public float CD { get; private set; }
    public float AttackRange { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        // Each call consumes the next column; swapping Hp and Speed here would parse without error
        // and exchange their values.
        ActorAssetId = row.Int();
        Hp = row.Int();
        Speed = row.Int();
        Damage = row.Int();
        CD = row.Float();
        AttackRange = row.Float();
    }
}
