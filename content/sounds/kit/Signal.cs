namespace Keep.Content;

/// <summary>
/// A stretch of mono sound being made. Every operation gives a new signal, so recipes read as expressions:
/// <c>+</c> mixes, <c>*</c> sets the level, and <see cref="ToEffect"/> finishes.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    /// <summary>The highest peak of a finished sound.</summary>
    public const float Peak = 0.85f;

    private const float Inaudible = 0.002f;

    public ReadOnlySpan<float> Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>Asks a function for each sample in turn, by its time in seconds.</summary>
    public static Signal Generate(float seconds, Func<float, float> sampleAt)
    {
        float[] made = new float[CountIn(seconds)];
        for (int i = 0; i < made.Length; i++)
            made[i] = sampleAt((float)i / Rate);
        return new(made);
    }

    public static Signal Mix(IEnumerable<Signal> signals) => signals.Aggregate((a, b) => a + b);

    public static Signal operator +(Signal a, Signal b)
    {
        float[] sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        a.AddTo(sum, 0, 1);
        b.AddTo(sum, 0, 1);
        return new(sum);
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>The same, starting later.</summary>
    public Signal After(float seconds) => new([.. new float[CountIn(seconds)], .. samples]);

    /// <summary>Plays several times at an even spacing, each time louder or softer than the last by a factor.</summary>
    public Signal Repeat(int times, float spacing, float gain = 1) =>
        Mix(Enumerable.Range(0, times).Select(i => (this * MathF.Pow(gain, i)).After(i * spacing)));

    /// <summary>Something struck: a quick rise, then a natural decay that reaches silence at the end.</summary>
    public Signal Struck(float attack = 0.003f) =>
        Map((sample, time) => sample * MathF.Exp(-5 * time / Seconds)).Faded(attack, Seconds / 4);

    /// <summary>Something held: rises from silence and falls back to it over so many seconds.</summary>
    public Signal Faded(float rise, float fall) =>
        Map((sample, time) => sample * Ramp(time, rise) * Ramp(Seconds - time, fall));

    /// <summary>Makes the level waver so many times a second, by a share of itself.</summary>
    public Signal Tremolo(float hertz, float depth) =>
        Map((sample, time) => sample * (1 - depth * (1 + Maths.Sin(360 * hertz * time)) / 2));

    /// <summary>Rounds off the peaks, which adds the overtones that let small speakers carry a deep sound.</summary>
    public Signal Driven(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    /// <summary>A clip at the standard peak, centred on zero, without a silent tail and without a click at either end.</summary>
    public SoundClip ToEffect()
    {
        float[] level = Normalized(HighPass(30).Samples);
        int end = Array.FindLastIndex(level, sample => MathF.Abs(sample) > Inaudible) + 1;
        return new SoundClip([.. new Signal(level[..end]).Faded(0.001f, 0.01f).Samples], Rate);
    }

    internal static int CountIn(double seconds) => (int)Math.Round(seconds * Rate);

    internal static float[] Normalized(ReadOnlySpan<float> raw)
    {
        float highest = 0;
        foreach (float sample in raw)
            highest = MathF.Max(highest, MathF.Abs(sample));
        if (!float.IsNormal(highest))
            throw new InvalidOperationException("The sound is silent or holds a sample that is not a number.");
        return Array.ConvertAll(raw.ToArray(), sample => sample / highest * Peak);
    }

    /// <summary>Mixes into a buffer; what passes its end comes in again at its start, as in a loop.</summary>
    internal void AddTo(float[] buffer, int start, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            buffer[(start + i) % buffer.Length] += samples[i] * gain;
    }

    private static float Ramp(float time, float length) => time >= length ? 1 : Ease.InOutSine.At(time / length);

    private Signal Map(Func<float, float, float> change)
    {
        float[] changed = new float[samples.Length];
        for (int i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new(changed);
    }
}
