namespace Keep.Engine;

/// <summary>Cuts the clock's time into frames and fixed steps. Game code reads it through <see cref="Time"/>.</summary>
internal sealed class FrameClock(IClock source)
{
    // A stall must not come back as a burst of steps that causes the next stall.
    private const double LongestGameFrame = 0.2;
    private const double StepLength = 0.02;
    private const double Rounding = 1e-9;

    private double m_LastReading = source.Elapsed;
    private double m_Unstepped;

    public IClock Source => source;
    public float Scale { get; set; } = 1;
    public bool IsSuspended { get; set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }
    public bool InStep { get; private set; }
    public float StepBlend => Maths.Clamp01((float)(m_Unstepped / StepLength));

    /// <param name="paused">The application is out of sight, so no game time may pass.</param>
    public void BeginFrame(bool paused)
    {
        double reading = source.Elapsed;
        double passed = reading - m_LastReading;
        double scaled = paused || IsSuspended ? 0 : Math.Min(passed, LongestGameFrame) * Scale;
        m_LastReading = reading;

        FrameCount++;
        UnscaledDelta = (float)passed;
        Unscaled += passed;
        Delta = (float)scaled;
        Now += scaled;
        m_Unstepped += scaled;
    }

    /// <summary>Enters the next fixed step of this frame; false when the steps have caught up.</summary>
    public bool NextStep()
    {
        InStep = m_Unstepped + Rounding >= StepLength;
        if (InStep)
        {
            m_Unstepped -= StepLength;
            StepCount++;
        }
        return InStep;
    }
}
