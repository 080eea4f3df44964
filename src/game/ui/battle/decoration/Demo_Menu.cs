namespace DIRida;

/// <summary>A menu of the toolkit's demonstration levels, which describes and pictures the one under the pointer.</summary>
public sealed class Demo_Menu : Component
{
    private static readonly (string Scene, string Description)[] s_Levels =
    [
        ("Demo_Linear", "A simple level with 3 linear paths"),
        ("Demo_LinearLoop", "A level whose path runs in a loop"),
        ("Demo_BranchingPath", "A level whose path branches"),
        ("Demo_Platform", "A level in which the towers shape the path"),
    ];

    /// <summary>One for each level, in order, as are the preview sprites.</summary>
    public List<UIButton> buttonList = [];

    public Label tooltip = null!;
    public Image preview = null!;
    public List<Sprite> previewSprites = [];

    protected override void OnStart()
    {
        foreach ((int level, UIButton button) in buttonList.Take(s_Levels.Length).Index())
        {
            button.Bind(() => DemoScenes.Switch(this, s_Levels[level].Scene));
            button.SetCallback(enter: _ => Describe(level), exit: _ => tooltip.SceneObject.Active = false);
        }
        tooltip.SceneObject.Active = false;
    }

    private void Describe(int level)
    {
        tooltip.Text = s_Levels[level].Description;
        tooltip.SceneObject.Active = true;
        preview.Sprite = previewSprites.ElementAtOrDefault(level);
    }
}
