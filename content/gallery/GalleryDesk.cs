/*
 * Reacts to the controls of the gallery's dialog and of the page behind it. GalleryForms fills the
 * fields while it builds the interface, and OnCreate subscribes to them, so they must be set
 * before it runs. Tagged buttons lead to Count, which logs the click and may swap the two screens
 * or move the progress bar on; list rows lead to Pick, and the notice to FollowLink.
 */
namespace Keep.Content;

/// <summary>Answers the gallery's controls, and logs each use so that a script can tell that its input arrived.</summary>
public sealed class GalleryDesk : Component
{
    private const int Goal = 20;

    internal readonly List<Button> Rows = [];
    internal SceneObject Dialog = null!;
    internal SceneObject Page = null!;
    internal Toggle Music = null!;
    internal Slider Volume = null!;
    internal Slider Progress = null!;
    internal TextField KeepName = null!;
    internal Label Notice = null!;

    private readonly Dictionary<string, int> m_Clicks = [];

    protected override void OnCreate()
    {
        foreach (FormTag tag in FormTag.In(SceneObject))
            tag.Require<Button>().Clicked += () => Count(tag.Key);
        foreach (Button row in Rows)
            row.Clicked += () => Pick(row);
        Music.Changed += on => Log.Info($"Gallery: music {(on ? "on" : "off")}");
        Volume.Changed += value => Log.Info($"Gallery: volume {value:F2}");
        KeepName.Finished += name => Log.Info($"Gallery: typed {name}");
        Notice.Require<Button>().Clicked += FollowLink;
    }

    private void Count(string button)
    {
        // A key not seen before counts from zero, so its first click logs 1.
        int clicks = m_Clicks[button] = m_Clicks.GetValueOrDefault(button) + 1;
        Log.Info($"Gallery: clicked {button} {clicks}");
        // Both flags come from the one key, so after either button exactly one of the two screens
        // is active.
        if (button is "Close" or "Battle")
            (Dialog.Active, Page.Active) = (button == "Battle", button == "Close");
        else if (button == "Claim")
            Advance();
    }

    private void Advance()
    {
        // The bar holds a fraction, so it is turned back into whole steps: 0.65 * 20 gives 13, and
        // the click makes it 14. The remainder by 21 lets 20 show before the next click returns to
        // 0.
        int steps = (Maths.Round(Progress.Value * Goal) + 1) % (Goal + 1);
        Progress.Value = steps / (float)Goal;
        Progress.SceneObject.GetBelow<Label>()!.Text = $"{steps} / {Goal}";
    }

    private void Pick(Button picked)
    {
        foreach (Button row in Rows)
            row.Transform.FindBelow("Tick")!.SceneObject.Active = row == picked;
        Log.Info($"Gallery: picked row {Rows.IndexOf(picked) + 1}");
    }

    private void FollowLink()
    {
        // A click on the notice beside a link finds none and logs nothing.
        if (Notice.LinkAt(Input.Current.Pointer) is { } link)
            Log.Info($"Gallery: followed link {link}");
    }
}
