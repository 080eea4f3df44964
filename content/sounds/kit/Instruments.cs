/*
 * Shapes tones and noise into the notes and strokes that recipes mix. The methods that take a
 * pitch and a length fit Instrument and can be handed to Play or Song; the others return a ready
 * stroke. Song keeps notes for reuse by instrument, key and steps, so equal arguments must give
 * equal samples.
 */
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>The band: each <see cref="Instrument"/> is about as loud as the next.</summary>
public static class Instruments
{
    public static Signal Flute(float hertz, float seconds)
    {
        float length = seconds + 0.06f;
        Signal body =
            Tone(Waveform.Sine, hertz, length, 0.005f) + Tone(Waveform.Sine, hertz * 2, length, 0.005f) * 0.18f;
        Signal reed = Tone(Waveform.Triangle, hertz, length, 0.005f).LowPass(4000) * 0.5f;
        Signal breath = Noise(length).BandPass(hertz * 2, sharpness: 4).LowPass(4000).Struck() * 0.12f;
        return (body + reed + breath).Faded(0.035f, 0.11f) * 0.6f;
    }

    public static Signal Horn(float hertz, float seconds)
    {
        float length = seconds + 0.04f;
        Signal lips = Tone(Waveform.Saw, hertz, length, 0.004f) + Tone(Waveform.Saw, hertz * 1.003f, length) * 0.4f;
        return lips.LowPass(hertz * 5, hertz * 2.5f).LowPass(5000).Faded(0.025f, 0.08f) * 0.75f;
    }

    public static Signal Strings(float hertz, float seconds)
    {
        float length = seconds + 0.25f;
        Signal bows = Tone(Waveform.Saw, hertz * 0.997f, length) + Tone(Waveform.Saw, hertz * 1.003f, length, 0.003f);
        // Holds under 0.3 s never reach full level, because rise and fall then overlap: a hold of
        // 0.2 s gives 0.45 s of sound for 0.55 s of ramps.
        return bows.LowPass(1400).Faded(0.2f, 0.35f) * 0.55f;
    }

    public static Signal Bass(float hertz, float seconds)
    {
        // Turned over, because a rising saw would cancel the sine and not add to it.
        Signal growl = Tone(Waveform.Saw, hertz, seconds).LowPass(900, 250) * -0.5f;
        // There is no tail: a 1 s note starts to fall at 0.4 s and is silent at 1 s.
        return (Tone(Waveform.Sine, hertz, seconds) * 0.6f + growl).Faded(0.008f, seconds * 0.6f);
    }

    public static Signal Harp(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.8f, (2, 0.5f), (3, 0.28f), (4, 0.12f), (5, 0.07f), (7, 0.03f)) * 0.7f;

    /// <summary>
    /// Ring leaves out overtones from 14700 Hz up, so the one at 9.2 is gone for pitches above
    /// about 1598 Hz.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) => Ring(hertz, seconds + 0.25f, (4, 0.22f), (9.2f, 0.03f));

    public static Signal Bell(float hertz, float seconds) =>
        Ring(hertz, seconds + 0.5f, (2, 0.25f), (2.76f, 0.15f), (5.4f, 0.04f)) * 0.8f;

    public static Signal BassDrum() => Thump(62, 0.28f).Driven(1.5f);

    public static Signal Snare() => Thump(190, 0.1f) * 0.6f + Burst(7000, 3000, 0.18f).HighPass(900);

    public static Signal Shaker() => Noise(0.08f).BandPass(6500, sharpness: 1.5f).LowPass(9000).Struck(0.008f);

    public static Signal Cymbal() => Burst(9000, 5000, 1.6f).HighPass(3500);

    /// <summary>
    /// The click's cutoff falls from four times the pitch to the pitch itself within 0.02 s.
    /// </summary>
    public static Signal WoodBlock(float hertz) =>
        Ring(hertz, 0.07f, (2.4f, 0.35f)) + Burst(hertz * 4, hertz, 0.02f) * 0.4f;

    public static Signal Coin(float hertz) => Ring(hertz, 0.22f, (1.51f, 0.35f), (2.76f, 0.15f));
}
