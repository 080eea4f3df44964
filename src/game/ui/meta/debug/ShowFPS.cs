/*
 * Counts frames until more than half a second of real time has passed, then divides by the time
 * that really went by.
 */
namespace DIRida;

/// <summary>Writes the frame rate into a label, twice a second.</summary>
public sealed class ShowFPS : Component
{
    private const float FrameInternal = 0.5f;

    public Label label = null!;
    public bool isShowUDPDelay;
    public string udpDelayText = "";

    private int mFramer;
    private double lastFrame;

    public float fps { get; private set; }

    /// <summary>
    /// Starts afresh, so that time spent disabled does not lower the first reading.
    /// </summary>
    protected override void OnEnable() => (mFramer, lastFrame) = (0, Time.Real);

    protected override void OnFrame()
    {
        mFramer++;
        double now = Time.Real;
        if (now <= lastFrame + FrameInternal)
            return;
        // For example, 33 frames in 0.55 s give 60.
        fps = (float)(mFramer / (now - lastFrame));
        (mFramer, lastFrame) = (0, now);
        label.Text = isShowUDPDelay ? $"FPS:{(int)fps}\n{udpDelayText}" : $"FPS:{(int)fps}";
    }
}
