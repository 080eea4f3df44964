namespace Keep.Content;

/// <summary>The raw sources of sound. The same recipe always gives the same samples.</summary>
public static class Synth
{
    private const float VibratoHertz = 5.5f;

    /// <summary>A steady pitch, or one that begins to waver by a share of itself as a held note does.</summary>
    public static Signal Tone(Waveform shape, float hertz, float seconds, float vibrato = 0) =>
        Oscillate(
            shape,
            seconds,
            time => hertz * (1 + vibrato * Maths.Clamp01(time * 3) * Maths.Sin(360 * VibratoHertz * time))
        );

    /// <summary>A pitch that glides from one frequency to another.</summary>
    public static Signal Sweep(Waveform shape, float from, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Oscillate(shape, seconds, time => Glide(from, to, ease.At(time / seconds)));

    /// <summary>White noise; another seed gives another stretch of it.</summary>
    public static Signal Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Something struck that rings with overtones at multiples of its pitch, the higher dying sooner.</summary>
    public static Signal Ring(float hertz, float seconds, params (float Multiple, float Level)[] overtones) =>
        Signal.Mix(
            overtones
                .Where(overtone => hertz * overtone.Multiple < Signal.Rate / 3)
                .Select(overtone =>
                    Tone(Waveform.Sine, hertz * overtone.Multiple, seconds / MathF.Sqrt(overtone.Multiple)).Struck()
                    * overtone.Level
                )
                .Prepend(Tone(Waveform.Sine, hertz, seconds).Struck())
        );

    /// <summary>A blow on something soft or heavy: a pitch that drops as it dies.</summary>
    public static Signal Thump(float hertz, float seconds) =>
        Sweep(Waveform.Sine, hertz * 2.2f, hertz * 0.8f, seconds, Ease.OutQuart).Struck(0.002f);

    /// <summary>Air rushing past, with its pitch moving from one frequency to another.</summary>
    public static Signal Whoosh(float from, float to, float seconds) =>
        Noise(seconds).BandPass(from, to).LowPass(6000).Faded(seconds * 0.35f, seconds * 0.65f);

    /// <summary>A burst of noise that darkens as it dies: a puff, a crunch or a blast, by its length.</summary>
    public static Signal Burst(float from, float to, float seconds, int seed = 1) =>
        Noise(seconds, seed).LowPass(from, to).Struck();

    /// <summary>Part of the way between two frequencies as the ear measures it.</summary>
    internal static float Glide(float from, float to, float share) => from * MathF.Pow(to / from, share);

    private static Signal Oscillate(Waveform shape, float seconds, Func<float, float> hertzAt)
    {
        float phase = 0;
        return Signal.Generate(
            seconds,
            time =>
            {
                float step = hertzAt(time) / Signal.Rate;
                phase = (phase + step) % 1;
                return shape switch
                {
                    Waveform.Sine => MathF.Sin(MathF.Tau * phase),
                    Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
                    Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                    _ => Saw(phase, step),
                };
            }
        );
    }

    /// <summary>A saw whose drop is rounded over two samples; a sheer one would add tones that are out of tune.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
