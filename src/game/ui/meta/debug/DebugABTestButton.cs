namespace DIRida;

/// <summary>One group of an A/B test; 0 is the control group.</summary>
public sealed class DebugABTestButton : DebugChoice
{
    public int abtestIndex { get; private set; }

    public void Init(int index, DebugABTestGroup test)
    {
        abtestIndex = index;
        SceneObject.Name = groupText.Text = index == 0 ? "对照组" : $"实验组{index}";
        btn.Clicked += () => test.OnClickExp(index, isSelected);
    }
}
