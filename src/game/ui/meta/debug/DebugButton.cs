namespace DIRida;

/// <summary>The button of one command in the console.</summary>
public sealed class DebugButton : Component
{
    public Label text = null!;
    public Button actionBtn = null!;

    public void Init(string cmd, Action<string> send)
    {
        SceneObject.Name = text.Text = cmd;
        actionBtn.Clicked += () => send(cmd);
    }
}
