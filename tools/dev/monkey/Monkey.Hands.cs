using DIRida;

namespace Keep.Dev;

// What the monkey does: mostly it presses what it sees, so that it gets somewhere; now and then it pokes about, steers
// the hero, turns the calendar on or looks away.
public sealed partial class Monkey
{
    private const float FingerPixels = 30;

    /// <summary>Of a thousand inputs in a level that is being played, those that steer the hero.</summary>
    private const int SteerShare = 420;

    /// <summary>Buttons that a monkey leaves alone: the launch page's quit ends the program, which a harness can not.</summary>
    private static readonly string[] s_Untouched = ["BtnQuit"];

    private Vector2 ScreenSize => m_Game.World.Screen.Size;

    private string Act()
    {
        bool playing = GameControl.IsGamePlaying() && m_Thumb.FindsStick;
        int roll = m_Random.Next(1000);
        if (!playing || roll >= SteerShare)
            m_Thumb.Lift();
        string input = roll switch
        {
            < SteerShare when playing => Steer(),
            < 450 => PressButton() ?? Tap(),
            < 500 => PressTwice() ?? Tap(),
            < 600 => Tap(),
            < 700 => DragAnywhere(),
            < 760 => Scroll(),
            < 790 => Back(),
            < 940 => Wait(),
            < 955 => LoseFocus(),
            < 970 => Minimise(),
            < 975 => PassMidnight(sunday: false),
            < 977 => PassMidnight(sunday: true),
            _ => Tap(),
        };
        m_Game.Frames(m_Random.Next(1, 7));
        return input;
    }

    /// <summary>A button that the pointer would meet at its middle, if there is one.</summary>
    private string? PressButton()
    {
        List<Button> shown = PressableButtons();
        if (shown is [])
            return null;
        Button button = shown[m_Random.Next(shown.Count)];
        m_Game.ClickAt(Near(button.CanvasRect.ScreenCenter));
        return $"press {Path(button.Transform)}";
    }

    /// <summary>A button, and whatever can be pressed a frame later: the same one again, or what it opened.</summary>
    private string? PressTwice()
    {
        if (PressButton() is not { } first)
            return null;
        return PressButton() is { } second ? $"{first}, then {second}" : first;
    }

    internal static List<Button> PressableButtons() =>
        CanvasPointer.Current.IsSwallowed
            ? []
            : Scenes
                .FindAll<Button>()
                .FindAll(button =>
                    button.IsUsable
                    && !s_Untouched.Contains(button.SceneObject.Name)
                    && CanvasPointer.Current.HitAt(button.CanvasRect.ScreenCenter)?.Transform.IsWithin(button.Transform)
                        == true
                );

    private string Tap()
    {
        Vector2 at = Anywhere();
        if (IsOverUntouched(at))
            return Wait();
        m_Game.ClickAt(at);
        return $"tap {Show(at)}";
    }

    private string DragAnywhere()
    {
        Vector2 from = Anywhere();
        Vector2 to = m_Random.Next(2) == 0 ? Anywhere() : from + Direction() * Between(20, 400);
        double seconds = Between(0.05f, 0.8f);
        if (IsOverUntouched(to))
            return Wait();
        m_Game.Drag(from, to, seconds);
        return $"drag {Show(from)} to {Show(to)} in {seconds:0.00} s";
    }

    private string Steer()
    {
        Vector2 way = Direction();
        double seconds = Between(0.1f, 2);
        m_Thumb.Push(way);
        m_Game.Seconds(seconds);
        return $"steer ({way.X:0.00}, {way.Y:0.00}) for {seconds:0.00} s";
    }

    private string Scroll()
    {
        List<ScrollView> lists = Scenes.FindAll<ScrollView>();
        Vector2 at =
            lists is [] || m_Random.Next(4) == 0 ? Anywhere() : lists[m_Random.Next(lists.Count)].Viewport.ScreenCenter;
        var notches = new Vector2(0, m_Random.Next(-4, 5));
        m_Game.Send(InputEvent.Scroll(at, notches));
        return $"scroll {notches.Y} at {Show(at)}";
    }

    private string Back()
    {
        m_Game.Send(InputEvent.KeyDown(Key.Escape));
        m_Game.Send(InputEvent.KeyUp(Key.Escape));
        return "back";
    }

    private string Wait()
    {
        double seconds = Between(0.2f, 4);
        m_Game.Seconds(seconds);
        return $"wait {seconds:0.00} s";
    }

    /// <summary>Another window takes the focus, as the desktop's own pump tells it, and gives it back.</summary>
    private string LoseFocus()
    {
        double seconds = Between(0.05f, 3);
        m_Game.World.Input.Post(InputEvent.Cancel());
        m_Game.World.App.NotifyFocus(false);
        m_Game.Seconds(seconds);
        m_Game.World.App.NotifyFocus(true);
        return $"lose the focus for {seconds:0.00} s";
    }

    private string Minimise()
    {
        double seconds = Between(0.05f, 20);
        m_Game.World.Input.Post(InputEvent.Cancel());
        m_Game.World.App.NotifyFocus(false);
        m_Game.World.App.NotifyPause(true);
        m_Game.Seconds(seconds);
        m_Game.World.App.NotifyPause(false);
        m_Game.World.App.NotifyFocus(true);
        return $"minimise for {seconds:0.00} s";
    }

    /// <summary>Moves the calendar on to a little before the next midnight, or the one that ends the week.</summary>
    private string PassMidnight(bool sunday)
    {
        SteppedClock clock = m_Game.Clock;
        DateTimeOffset local = TimeZoneInfo.ConvertTime(clock.UtcNow, clock.Zone);
        int days = sunday ? ((int)DayOfWeek.Monday - (int)local.DayOfWeek + 7) % 7 : 1;
        DateTimeOffset midnight = new DateTimeOffset(local.Date, local.Offset).AddDays(days == 0 ? 7 : days);
        double before = Between(0.5f, 5);
        clock.UtcNow = midnight.AddSeconds(-before);
        return $"jump to {before:0.0} s before {midnight:ddd yyyy-MM-dd}";
    }

    private static bool IsOverUntouched(Vector2 at) =>
        CanvasPointer.Current.HitAt(at)?.Transform is { } hit
        && s_Untouched.Any(name => hit.SceneObject.Name == name || hit.Parent?.SceneObject.Name == name);

    private Vector2 Anywhere() => new(Between(0, ScreenSize.X), Between(0, ScreenSize.Y));

    private Vector2 Near(Vector2 point) => point + Direction() * Between(0, FingerPixels / 3);

    private Vector2 Direction()
    {
        float angle = Between(0, MathF.Tau);
        return new(MathF.Cos(angle), MathF.Sin(angle));
    }

    private float Between(float low, float high) => low + (float)m_Random.NextDouble() * (high - low);

    private static string Show(Vector2 at)
    {
        string over = CanvasPointer.Current.HitAt(at)?.Transform is { } hit ? $" on {Path(hit)}" : "";
        return $"({at.X:0}, {at.Y:0}){over}";
    }

    internal static string Path(Transform node)
    {
        List<string> names = [];
        for (Transform? at = node; at is not null && names.Count < 4; at = at.Parent)
            names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
