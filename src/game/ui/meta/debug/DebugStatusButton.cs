/*
 * Ties a button to one settings flag: clicks go to the flip callback, and Refresh reads the flag
 * back for tint and text. Init must run before Refresh, which needs statusData.
 */
namespace DIRida;

/// <summary>Shows and flips one flag of the settings.</summary>
public sealed class DebugStatusButton : DebugChoice
{
    private DebugStatusData statusData = null!;

    public void Init(DebugStatusData status, Action<DebugStatusData> flip)
    {
        (statusData, SceneObject.Name) = (status, status.Flag);
        btn.Clicked += () => flip(status);
    }

    public void Refresh()
    {
        isSelected = GameEntry.Setting.GetBool(statusData.Flag);
        groupText.Text = isSelected ? statusData.OnStatusDescription : statusData.OffStatusDescription;
    }
}
