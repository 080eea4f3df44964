namespace DIRida;

/// <summary>Something that the profile counts: a currency, a box or a purchase.</summary>
public sealed class DRItem : TableRow
{
    /// <summary>A note for designers.</summary>
    public string Desc { get; private set; } = "";

    /// <summary>The text key of its name.</summary>
    public string Localizaiton { get; private set; } = "";

    /// <summary>1 counted and announced, 2 limited in time, 3 bought once; anything else is counted silently.</summary>
    public int Type { get; private set; }
    public string IconName { get; private set; } = "";
    public int Quality { get; private set; }

    /// <summary>An item without a picture only notes something in the profile, and is never shown as a reward.</summary>
    public bool IsMarker => IconName == "null";

    protected override void ReadColumns(RowReader row)
    {
        Desc = row.Text();
        Localizaiton = row.Text();
        Type = row.Int();
        IconName = row.Text();
        Quality = row.Int();
    }
}
