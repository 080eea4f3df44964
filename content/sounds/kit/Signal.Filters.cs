namespace Keep.Content;

// Each filter's frequency may glide to a second one over the length of the signal.
public sealed partial class Signal
{
    private static readonly float[] s_EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    /// <summary>Dulls: takes away what lies above a frequency.</summary>
    public Signal LowPass(float hertz, float? to = null) => Filter(hertz, to, 0.707f, Vector3.UnitX);

    /// <summary>Keeps what lies around a frequency; the sharper, the more it whistles.</summary>
    public Signal BandPass(float hertz, float? to = null, float sharpness = 2) =>
        Filter(hertz, to, sharpness, Vector3.UnitY);

    /// <summary>Thins: takes away what lies below a frequency.</summary>
    public Signal HighPass(float hertz, float? to = null) => Filter(hertz, to, 0.707f, Vector3.UnitZ);

    /// <summary>Adds a few distinct repeats, each duller than the sound and softer than the last.</summary>
    public Signal Echo(float spacing, float gain = 0.3f) =>
        this + (LowPass(3500) * gain).Repeat(3, spacing, gain).After(spacing);

    /// <summary>Adds the wash of a hall that dies away in so many seconds. Halls of different size suit left and right.</summary>
    public Signal InHall(float amount = 0.2f, float seconds = 0.9f, float size = 1)
    {
        float[] dry = [.. LowPass(4000).Samples, .. new float[CountIn(seconds)]];
        float[] wet = new float[dry.Length];
        float[] line = new float[dry.Length];
        foreach (float echo in s_EchoSeconds)
        {
            int delay = CountIn(echo * size);
            float feedback = MathF.Pow(0.001f, echo * size / seconds);
            Array.Clear(line);
            for (int i = delay; i < line.Length; i++)
                wet[i] += line[i] = dry[i - delay] + line[i - delay] * feedback;
        }
        return this + new Signal(wet).Smeared(0.005f).Smeared(0.0017f) * (amount / 3);
    }

    /// <summary>Spreads each echo out in time and leaves its colour alone.</summary>
    private Signal Smeared(float seconds)
    {
        const float Feedback = 0.7f;
        float[] line = new float[CountIn(seconds)];
        int next = 0;
        return Map(
            (sample, _) =>
            {
                next = (next + 1) % line.Length;
                float delayed = line[next];
                line[next] = sample + delayed * Feedback;
                return delayed - line[next] * Feedback;
            }
        );
    }

    /// <summary>A two-pole state-variable filter, whose low, band and high outputs are weighed by a vector.</summary>
    private Signal Filter(float from, float? to, float sharpness, Vector3 outputs)
    {
        (float first, float second, float damping) = (0, 0, 1 / sharpness);
        float step = StepFor(from);
        return Map(
            (sample, time) =>
            {
                if (to is { } end)
                    step = StepFor(Synth.Glide(from, end, time / Seconds));
                float high = (sample - (damping + step) * first - second) / (1 + step * (damping + step));
                float band = step * high + first;
                float low = step * band + second;
                (first, second) = (step * high + band, step * band + low);
                return low * outputs.X + band * outputs.Y + high * outputs.Z;
            }
        );

        static float StepFor(float hertz) => MathF.Tan(MathF.PI * MathF.Min(hertz / Rate, 0.45f));
    }
}
