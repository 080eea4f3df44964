using Keep.Content;

namespace DIRida.Tests;

/// <summary>A test level under the real display, with the real life bars.</summary>
public abstract class DisplayLevel : TestLevel
{
    protected DisplayLevel() => HeroTemplate.HpAssetId = LifeBars.Hero;

    protected static UIMainForm Form => UIMainForm.Instance!;

    /// <summary>Waves of one creep each, which is too slow to arrive during a test.</summary>
    protected static List<Wave> Waves(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Plain.Wave(Plain.Creep(speed: 0.1f), pause: 100))];

    /// <summary>Enters a level as the game's procedure does, and by default waits for the end of the camera's tour.</summary>
    protected void Open(LevelPlan plan, bool toured = true)
    {
        GameEntry.UI.CloseUIForm(UIFormType.UIMainForm);
        LoadScene(plan);
        GameEntry.UI.OpenUIForm(UIFormType.UIMainForm);
        Until(() => UIMainForm.Instance is not null);
        HeroControl.instance.RegistJoystick(Form);
        if (toured)
            Until(GameControl.IsGameReadyToStart);
        Frames(5);
    }

    protected void Send(params InputEvent[] inputs)
    {
        Array.ForEach(inputs, World.Input.Post);
        Frames();
    }
}
