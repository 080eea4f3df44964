namespace DIRida;

/// <summary>Goes to a scene when R is pressed.</summary>
public sealed class Example_PerkMenu_LoadScene : Component
{
    public string sceneToLoad = "";

    protected override void OnFrame()
    {
        if (sceneToLoad != "" && Input.Current.WasPressed(Key.R))
            DemoScenes.Switch(this, sceneToLoad);
    }
}
