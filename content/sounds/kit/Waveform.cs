namespace Keep.Content;

/// <summary>The shapes of an oscillator, from the softest to the brightest.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
