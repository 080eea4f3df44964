/*
 * Turns clicks into debug commands and flag changes. OnInit builds a button for each DebugHandler
 * command and each status entry, and wires the step buttons. OnOpen resets the parameter, rebuilds
 * the test panel and shows the flags as they are stored. A command reads the parameter field at
 * the moment it is clicked.
 */
namespace DIRida;

/// <summary>The testers' console: commands, switches in the settings, and forced groups of A/B tests.</summary>
public sealed class DebugDialog : CGuiForm
{
    public TextField paramsField = null!;
    public Transform paramsBtnRoot = null!;
    public Transform statusBtnRoot = null!;
    public DebugABTestPanel abTestPanel = null!;
    public DebugButton btnPref = null!;
    public DebugStatusButton statusBtnPref = null!;
    public int cmdIndex;
    public List<DebugStatusData> debugStatusDatas = [];

    /// <summary>Buttons that each add their step to the parameter.</summary>
    public List<Button> stepButtons = [];
    /// <summary>
    /// Paired with stepButtons by index; the pairing stops at the shorter list, so a surplus button
    /// gets no handler here.
    /// </summary>
    public List<int> steps = [];

    [NotCopied]
    private readonly List<DebugStatusButton> debugStatusButtons = [];

    public void OnClick_Close() => Close();

    public void OnClick_ShowTests() => OnClickABTestShowButton(true);

    public void OnClick_HideTests() => OnClickABTestShowButton(false);

    public void OnClickABTestShowButton(bool show) => abTestPanel.SceneObject.Active = show;

    public void OnClickParamBtn(int count)
    {
        // Text that is no whole number stays as typed; 12 with a step of -5 becomes 7.
        if (int.TryParse(paramsField.Text, out int value))
            paramsField.Text = $"{value + count}";
    }

    /// <summary>
    /// A parameter that cannot be parsed is sent as 0.
    /// </summary>
    public void OnSendCmd(string cmd) =>
        DebugHandler.Instance.DoIntDebug(cmd, int.TryParse(paramsField.Text, out int value) ? value : 0);

    public void OnStatusBtnClick(DebugStatusData status)
    {
        // Flips the stored value, not the button's tint, so a flag changed elsewhere is still
        // inverted correctly.
        GameEntry.Setting.SetBool(status.Flag, !GameEntry.Setting.GetBool(status.Flag));
        RefreshStatuses();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (string cmd in DebugHandler.Instance.NewCmd.Keys)
            btnPref.Instantiate(paramsBtnRoot).Init(cmd, OnSendCmd);
        foreach (DebugStatusData status in debugStatusDatas)
        {
            debugStatusButtons.Add(statusBtnPref.Instantiate(statusBtnRoot));
            debugStatusButtons[^1].Init(status, OnStatusBtnClick);
        }
        foreach ((Button button, int step) in stepButtons.Zip(steps))
            button.Clicked += () => OnClickParamBtn(step);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        paramsField.Text = "0";
        // Init also hides the panel, so the console opens with the tests closed.
        abTestPanel.Init();
        RefreshStatuses();
    }

    private void RefreshStatuses() => debugStatusButtons.ForEach(button => button.Refresh());
}
