namespace Keep.Framework;

/// <summary>Keeps the last lines of the log, and shows them over the whole screen until that is clicked.</summary>
public sealed class DebuggerComponent : FrameworkComponent
{
    private const int LinesKept = 40;
    private const int LongestLine = 160;
    private const int AboveAllForms = 1_000_000;

    private readonly Queue<LogEntry> m_Lines = new();
    private Label? m_Text;
    private bool m_HasNews;

    public bool ShowFullWindow
    {
        get => m_Text is not null;
        set
        {
            if (value == ShowFullWindow)
                return;
            m_Text?.Transform.Parent!.SceneObject.Destroy();
            m_Text = value ? OpenWindow() : null;
            m_HasNews = true;
        }
    }

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnFrame()
    {
        if (m_Text is null || !m_HasNews)
            return;
        lock (m_Lines)
        {
            m_HasNews = false;
            m_Text.Text = string.Join(
                '\n',
                m_Lines.Reverse().Select(Describe).Prepend("Log, newest first. Click to close.\n")
            );
        }
    }

    protected override void OnDestroy() => Log.Written -= Keep;

    private static string Describe(LogEntry line) =>
        $"[{line.Level}] {line.Message[..Math.Min(line.Message.Length, LongestLine)]}";

    private Label OpenWindow()
    {
        var text = new Label
        {
            FontSize = 20,
            Wraps = true,
            IsRich = false,
            Alignment = Alignment.UpperLeft,
        };
        var close = new Button { SinkDepth = 0 };
        close.Clicked += () => ShowFullWindow = false;
        new SceneObject("Debugger", new CanvasRect())
            .With(
                new Canvas { SortsItself = true, SortingOrder = AboveAllForms },
                new Image { Color = new Color(0, 0, 0, 0.92f) },
                close
            )
            .With(new SceneObject("Lines", new CanvasRect()).With(text))
            .Spawn(Require<UIComponent>().MainCanvas[0].Transform);
        close.CanvasRect.Stretch();
        text.CanvasRect.Stretch(new Edges(24));
        return text;
    }

    // On whichever thread logged the line.
    private void Keep(LogEntry line)
    {
        lock (m_Lines)
        {
            if (m_Lines.Count == LinesKept)
                m_Lines.Dequeue();
            m_Lines.Enqueue(line);
            m_HasNews = true;
        }
    }
}
