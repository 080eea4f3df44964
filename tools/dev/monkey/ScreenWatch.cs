using DIRida;
using Keep.Framework;

namespace Keep.Dev;

/// <summary>
/// Tells a stuck screen: one that, outside a level that is being played, shows the same forms, tab and level state for
/// so many inputs in a row, though the monkey presses the buttons that it shows. A healthy screen is left within a few
/// dozen inputs, since nearly every button opens, closes or changes something.
/// </summary>
public sealed class ScreenWatch
{
    public const int Patience = 1500;

    private readonly HashSet<string> m_Seen = [];
    private string m_Last = "";
    private int m_Same;

    public int Screens => m_Seen.Count;

    /// <summary>Takes in the screen after an input.</summary>
    /// <returns>Whether it is stuck.</returns>
    public bool Look()
    {
        if (GameControl.IsGamePlaying() || Scenes.Loaded.Count == 0)
        {
            m_Same = 0;
            return false;
        }
        string now = Signature();
        m_Seen.Add(now);
        m_Same = now == m_Last ? m_Same + 1 : 0;
        m_Last = now;
        return m_Same >= Patience;
    }

    private static string Signature()
    {
        string forms = GameEntry.UI.IfAlive() is { } ui
            ? string.Join(',', ui.Forms.Select(form => form.GetType().Name))
            : "";
        string tab = TabbarUI.Instance?.currentTabUI?.GetType().Name ?? "";
        string level = GameControl.instance.IsAlive()
            ? $"level {GameControl.instance.levelID} {GameControl.instance.gameState}"
            : "";
        return $"{Scenes.Loaded[^1].Name} | {forms} | {tab} | {level}";
    }

    /// <summary>What the screen shows: its forms and the buttons that a finger could press.</summary>
    public static string Describe()
    {
        string buttons = string.Join(", ", Monkey.PressableButtons().Select(button => Monkey.Path(button.Transform)));
        string swallowed = CanvasPointer.Current.IsSwallowed ? " (the pointer is swallowed)" : "";
        string guide = GameEntry.UI.Forms.OfType<GuideUI>().FirstOrDefault() is { unmask.Target: { } target }
            ? $"\n  the guide shows {Monkey.Path(target)} at {target.ScreenCenter}, where the pointer meets "
                + (
                    CanvasPointer.Current.HitAt(target.ScreenCenter)?.Transform is { } hit
                        ? Monkey.Path(hit)
                        : "nothing"
                )
            : "";
        return $"  shows: {Signature()}\n  buttons within reach{swallowed}: {(buttons == "" ? "none" : buttons)}{guide}";
    }
}
