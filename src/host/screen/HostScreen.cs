namespace Keep.Host;

/// <summary>The host's own layer over the whole game, for one sheet at a time. Game time stands still beneath it.</summary>
public sealed class HostScreen
{
    private const int CameraOrder = 300;

    /// <summary>Long enough for the second half of a double click to miss what has just appeared or been uncovered.</summary>
    private const double SettleSeconds = 0.3;

    private Canvas? m_Canvas;
    private SceneObject? m_Sheet;
    private double m_SettlesAt;

    public bool IsTaken => m_Sheet is not null;

    public void Show(SceneObject sheet)
    {
        m_Canvas ??= CreateCanvas();
        sheet.Spawn(m_Canvas.Transform);
        sheet.Add(new CanvasGroup()).TweenAlpha(1, 0.15f).From(0).InRealTime();
        Become(sheet);
    }

    public void Close()
    {
        m_Sheet!.Active = false;
        m_Sheet.Destroy();
        Become(null);
    }

    private void Become(SceneObject? sheet)
    {
        m_Sheet = sheet;
        m_SettlesAt = Time.Real + SettleSeconds;
        Time.IsSuspended = IsTaken;
    }

    private Canvas CreateCanvas()
    {
        var canvas = Canvas.ForScreen("Host", CameraOrder);
        Scenes.Persistent.Add(canvas.Transform.Root.SceneObject);
        CanvasPointer.Current.SwallowWhile(() => Time.Real < m_SettlesAt);
        return canvas;
    }
}
