namespace DIRida;

/// <summary>The button of one command in the console.</summary>
public sealed class DebugButton : Component
{
    public Label text = null!;
    public Button actionBtn = null!;

    public string cmd { get; private set; } = "";

    public void Init(string cmd, Action<string> send)
    {
        SceneObject.Name = text.Text = this.cmd = cmd;
        actionBtn.Clicked += () => send(cmd);
    }
}
