namespace DIRida.Tests;

/// <summary>What an ear would judge of a finished clip, measured on its samples.</summary>
internal static class SoundMeasures
{
    private const int OnsetHop = 256;
    private const int ChromaFrame = 4096;

    // How much each degree of a major and of a minor scale is heard in music in that key, from the tonic up.
    private static readonly float[] s_Major =
    [
        6.35f,
        2.23f,
        3.48f,
        2.33f,
        4.38f,
        4.09f,
        2.52f,
        5.19f,
        2.39f,
        3.66f,
        2.29f,
        2.88f,
    ];
    private static readonly float[] s_Minor =
    [
        6.33f,
        2.68f,
        3.52f,
        5.38f,
        2.60f,
        3.53f,
        2.54f,
        4.75f,
        3.98f,
        2.69f,
        3.34f,
        3.17f,
    ];
    private static readonly string[] s_Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    public static float Decibels(float level) => 20 * MathF.Log10(level);

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    public static float[] Channel(SoundClip clip, int channel)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        float[] one = new float[clip.FrameCount];
        for (int i = 0; i < one.Length; i++)
            one[i] = samples[i * clip.Channels + channel];
        return one;
    }

    public static float[] Mono(SoundClip clip)
    {
        float[] mono = new float[clip.FrameCount];
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            float[] one = Channel(clip, channel);
            for (int i = 0; i < mono.Length; i++)
                mono[i] += one[i] / clip.Channels;
        }
        return mono;
    }

    /// <summary>
    /// How a loop's join compares with the rest of it: the step from its last sample to its first, beside the largest
    /// step that one sample in a hundred exceeds, and the same for the level averaged over ten milliseconds, which a
    /// shift of the centre line would give away.
    /// </summary>
    public static Join JoinOf(float[] samples, int rate)
    {
        float[] steps = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            steps[i] = MathF.Abs(samples[(i + 1) % samples.Length] - samples[i]);
        float joinStep = steps[^1];

        int width = rate / 100;
        int count = samples.Length / width;
        float[] means = new float[count];
        for (int window = 0; window < count; window++)
            means[window] = samples.AsSpan(window * width, width).ToArray().Average();
        float[] shifts = [.. means.Zip(means[1..]).Select(pair => MathF.Abs(pair.Second - pair.First))];
        float joinShift = MathF.Abs(
            samples.AsSpan(0, width).ToArray().Average() - samples.AsSpan(samples.Length - width).ToArray().Average()
        );
        return new Join(joinStep, Percentile(steps, 0.99f), joinShift, Percentile(shifts, 0.99f));
    }

    /// <summary>
    /// The beats a minute that best fit a stretch of a loop, searched a quarter either side of a guess. The stretch may
    /// run on past the loop's end into its start.
    /// </summary>
    public static float TempoOf(float[] mono, int rate, float guess, float from, float to)
    {
        float[] part = Stretch(Onsets(mono), from, to);
        float framesPerBeat = 60f * rate / OnsetHop / guess;
        float best = Enumerable
            .Range((int)(framesPerBeat * 0.75f * 20), (int)(framesPerBeat * 0.5f * 20))
            .Select(lag => lag / 20f)
            .MaxBy(lag => Correlation(part, lag));
        return 60f * rate / OnsetHop / best;
    }

    /// <summary>
    /// Where the onsets of a stretch fall between the eighth notes of the grid that a tempo lays from the loop's first
    /// sample, as a share of an eighth from -0.5 to 0.5. A tempo that drifts, or a loop that is not a whole number of
    /// beats long, moves it from one stretch to the next.
    /// </summary>
    public static float StepPhaseOf(float[] mono, int rate, float beatsPerMinute, float from, float to)
    {
        float[] onsets = Onsets(mono);
        float framesPerStep = 30f * rate / OnsetHop / beatsPerMinute;
        (double x, double y) = (0, 0);
        int first = (int)(from * onsets.Length);
        for (int k = first; k < (int)(to * onsets.Length); k++)
        {
            double angle = 2 * Math.PI * k / framesPerStep;
            float onset = onsets[k % onsets.Length];
            (x, y) = (x + onset * Math.Cos(angle), y + onset * Math.Sin(angle));
        }
        return (float)(Math.Atan2(y, x) / (2 * Math.PI));
    }

    /// <summary>The key that a stretch of a clip is heard in, such as "Dm", by the weight of each pitch class.</summary>
    public static string KeyOf(float[] mono, int rate, float from, float to) =>
        KeyOf(Chroma(mono[(int)(from * mono.Length)..(int)(to * mono.Length)], rate));

    /// <summary>Whether two keys share their notes, as a major key and its relative minor do.</summary>
    public static bool SameNotes(string a, string b) => Signature(a) == Signature(b);

    private static int Signature(string key) =>
        (Array.IndexOf(s_Names, key.TrimEnd('m')) + (key.EndsWith('m') ? 3 : 0)) % 12;

    private static string KeyOf(float[] chroma)
    {
        IEnumerable<(string Name, float Fit)> fits = Enumerable
            .Range(0, 12)
            .SelectMany(tonic =>
                new[]
                {
                    (s_Names[tonic], Fit(chroma, s_Major, tonic)),
                    (s_Names[tonic] + "m", Fit(chroma, s_Minor, tonic)),
                }
            );
        return fits.MaxBy(fit => fit.Fit).Name;
    }

    private static float Fit(float[] chroma, float[] profile, int tonic)
    {
        float[] turned = [.. Enumerable.Range(0, 12).Select(pitch => profile[(pitch - tonic + 12) % 12])];
        (float meanA, float meanB) = (chroma.Average(), turned.Average());
        float cross = 0,
            a = 0,
            b = 0;
        for (int i = 0; i < 12; i++)
        {
            cross += (chroma[i] - meanA) * (turned[i] - meanB);
            a += (chroma[i] - meanA) * (chroma[i] - meanA);
            b += (turned[i] - meanB) * (turned[i] - meanB);
        }
        return cross / MathF.Sqrt(a * b);
    }

    /// <summary>How strongly each pitch class sounds from C3 to B6, frame by frame through a window.</summary>
    private static float[] Chroma(float[] mono, int rate)
    {
        float[] chroma = new float[12];
        float[] window =
        [
            .. Enumerable.Range(0, ChromaFrame).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / ChromaFrame)),
        ];
        for (int start = 0; start + ChromaFrame <= mono.Length; start += ChromaFrame)
        {
            for (int key = 48; key < 96; key++)
            {
                double omega = 2 * Math.PI * 440 * Math.Pow(2, (key - 69) / 12.0) / rate;
                (double coefficient, double before, double last) = (2 * Math.Cos(omega), 0, 0);
                for (int i = 0; i < ChromaFrame; i++)
                    (before, last) = (last, mono[start + i] * window[i] + coefficient * last - before);
                chroma[key % 12] += (float)
                    Math.Sqrt(Math.Max(0, last * last + before * before - coefficient * last * before));
            }
        }
        return chroma;
    }

    /// <summary>How much louder each short frame is than the one before, where it is louder at all.</summary>
    private static float[] Onsets(float[] mono)
    {
        float[] energy = new float[mono.Length / OnsetHop];
        for (int frame = 0; frame < energy.Length; frame++)
            energy[frame] = MathF.Log(1e-6f + Rms(mono.AsSpan(frame * OnsetHop, OnsetHop)));
        return
        [
            .. energy.Select(
                (level, frame) => MathF.Max(0, level - energy[(frame + energy.Length - 1) % energy.Length])
            ),
        ];
    }

    /// <summary>How alike a stretch is to itself a fractional number of frames later.</summary>
    private static float Correlation(float[] values, float lag)
    {
        int whole = (int)lag;
        float share = lag - whole;
        float sum = 0;
        for (int k = 0; k + whole + 1 < values.Length; k++)
            sum += values[k] * (values[k + whole] * (1 - share) + values[k + whole + 1] * share);
        return sum / (values.Length - whole);
    }

    private static float[] Stretch(float[] values, float from, float to) =>
        [
            .. Enumerable
                .Range((int)(from * values.Length), (int)((to - from) * values.Length))
                .Select(k => values[k % values.Length]),
        ];

    private static float Percentile(float[] values, float share)
    {
        float[] sorted = [.. values.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    /// <param name="Step">The step across the join.</param>
    /// <param name="OrdinaryStep">The step that one sample in a hundred exceeds.</param>
    /// <param name="Shift">The shift in the ten-millisecond level across the join.</param>
    /// <param name="OrdinaryShift">The shift that one window in a hundred exceeds.</param>
    public readonly record struct Join(float Step, float OrdinaryStep, float Shift, float OrdinaryShift);
}
