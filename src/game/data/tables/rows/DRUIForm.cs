namespace DIRida;

/// <summary>How a form opens. The id is its <see cref="UIFormType"/> and its asset id.</summary>
public sealed class DRUIForm : TableRow
{
    public string AssetName { get; private set; } = "";
    public string UIGroupName { get; private set; } = "";

    /// <summary>The second half of the group's name, "{UIGroupName}-{UIResolution}".</summary>
    public int UIResolution { get; private set; }
    public bool AllowMultiInstance { get; private set; }
    public bool PauseCoveredUIForm { get; private set; }

    /// <summary>Whether it waits in the queue while another such form shows.</summary>
    public bool Mutex { get; private set; }

    protected override void ReadColumns(RowReader row)
    {
        AssetName = row.Text();
        UIGroupName = row.Text();
        UIResolution = row.Int();
        AllowMultiInstance = row.Bool();
        PauseCoveredUIForm = row.Bool();
        Mutex = row.Bool();
    }
}
