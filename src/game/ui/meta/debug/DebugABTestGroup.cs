/*
 * Builds a button for each group of a test and keeps their tint in step with the override held by
 * ABTestManager. A click reaches OnClickExp, which writes the override, and ShowForced then reads
 * it back.
 */
namespace DIRida;

/// <summary>The groups of one A/B test, of which one can be forced.</summary>
public sealed class DebugABTestGroup : Component
{
    public DebugABTestButton debugABTestButtonTemplate = null!;
    public Label titleText = null!;
    public Transform contentRoot = null!;

    [NotCopied]
    private readonly List<DebugABTestButton> debugABTestButtons = [];

    private string key = "";

    public ABTestManager.ABData? abData { get; private set; }

    public void Init(string key, ABTestManager.ABData abData)
    {
        (this.key, this.abData, titleText.Text) = (key, abData, abData.name);
        // The bound is inclusive because index 0 is the control group: an expGroupCount of 2 gives
        // three buttons.
        for (int i = 0; i <= abData.expGroupCount; i++)
        {
            debugABTestButtons.Add(debugABTestButtonTemplate.Instantiate(contentRoot));
            debugABTestButtons[i].Init(i, this);
        }
        ShowForced();
    }

    public void OnClickExp(int index, bool wasSelected)
    {
        // Clicking the group that is already forced lifts the override.
        ABTestManager.SetDebugABTEST(key, wasSelected ? ABTestManager.NoOverride : index);
        ShowForced();
    }

    private void ShowForced()
    {
        int forced = ABTestManager.GetDebugABTEST(key);
        debugABTestButtons.ForEach(button => button.isSelected = button.abtestIndex == forced);
    }
}
