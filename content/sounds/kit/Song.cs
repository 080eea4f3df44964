namespace Keep.Content;

/// <summary>A piece of looping stereo music in four-four time, with eight steps of <see cref="Notation"/> to the bar.</summary>
public sealed class Song
{
    private const int StepsPerBar = 8;

    private readonly string[] m_Chords;
    private readonly double m_StepSeconds;
    private readonly float[] m_Left;
    private readonly float[] m_Right;
    private readonly Dictionary<(Instrument, int Key, int Steps), Signal> m_Notes = [];

    /// <summary>Lays out a bar for each chord in a text such as "C G Am F#m".</summary>
    public Song(float beatsPerMinute, string chords)
    {
        m_Chords = Notation.Words(chords);
        m_StepSeconds = 30.0 / beatsPerMinute;
        m_Left = new float[Signal.CountIn(m_Chords.Length * StepsPerBar * m_StepSeconds)];
        m_Right = new float[m_Left.Length];
    }

    /// <summary>Plays written notes from a bar on, counted from 0. Pan runs from -1, left, to 1.</summary>
    public Song Melody(Instrument instrument, string notes, int bar, float gain, float pan = 0, int octaves = 0)
    {
        foreach ((int start, int steps, string[] names) in Notation.Read(notes, StepsPerBar))
        {
            foreach (string name in names)
                Add(Note(instrument, Notation.Key(name) + 12 * octaves, steps), bar * StepsPerBar + start, gain, pan);
        }
        return this;
    }

    /// <summary>
    /// Plays a one-bar figure on each bar's chord, written in the chord's degrees 1, 3, 5, 8 and 10. No note lies below
    /// <paramref name="lowest"/>, and those struck together keep to the octave above it, so that chords move smoothly.
    /// </summary>
    public Song Accompany(Instrument instrument, string figure, string lowest, Range bars, float gain, float pan = 0)
    {
        int floor = Notation.Key(lowest);
        foreach (int bar in Bars(bars))
        {
            int root = Above(floor, Notation.Semitone(m_Chords[bar].TrimEnd('m')));
            foreach ((int start, int steps, string[] degrees) in Notation.Read(figure, StepsPerBar))
            {
                foreach (string degree in degrees)
                {
                    int key = root + Interval(degree, minor: m_Chords[bar].EndsWith('m'));
                    Signal note = Note(instrument, degrees.Length > 1 ? Above(floor, key) : key, steps);
                    Add(note, bar * StepsPerBar + start, gain, pan);
                }
            }
        }
        return this;
    }

    /// <summary>Strikes a drum in each bar, which the pattern divides evenly: "X" is hard, "x" soft and "." nothing.</summary>
    public Song Beat(Signal drum, string pattern, Range bars, float gain, float pan = 0)
    {
        foreach (int bar in Bars(bars))
        {
            foreach ((int index, char stroke) in pattern.Index().Where(slot => slot.Item != '.'))
                Add(drum, (bar + (double)index / pattern.Length) * StepsPerBar, stroke == 'X' ? gain : gain / 2, pan);
        }
        return this;
    }

    /// <summary>The clip. Whatever still rings at its end is heard at its start, so the seam can not be found.</summary>
    public SoundClip ToLoop(float hall)
    {
        (float[] left, float[] right) = (Looped(m_Left, size: 1), Looped(m_Right, size: 1.13f));
        float[] frames = new float[left.Length * 2];
        for (int i = 0; i < left.Length; i++)
            (frames[i * 2], frames[i * 2 + 1]) = (left[i], right[i]);
        return new SoundClip(Signal.Normalized(frames), Signal.Rate, channels: 2);

        float[] Looped(float[] dry, float size)
        {
            float[] loop = new float[dry.Length];
            new Signal(dry).InHall(hall, seconds: 1.4f, size).AddTo(loop, 0, 1);
            return loop;
        }
    }

    private static int Above(int floor, int key) => floor + ((key - floor) % 12 + 12) % 12;

    private static int Interval(string degree, bool minor) =>
        degree switch
        {
            "1" => 0,
            "3" => minor ? 3 : 4,
            "5" => 7,
            "8" => 12,
            "10" => minor ? 15 : 16,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };

    private IEnumerable<int> Bars(Range bars) => Enumerable.Range(0, m_Chords.Length).Take(bars);

    private Signal Note(Instrument instrument, int key, int steps)
    {
        if (!m_Notes.TryGetValue((instrument, key, steps), out Signal? note))
            m_Notes[(instrument, key, steps)] = note = instrument(Notation.Hertz(key), (float)(steps * m_StepSeconds));
        return note;
    }

    private void Add(Signal sound, double step, float gain, float pan)
    {
        int start = Signal.CountIn(step * m_StepSeconds);
        sound.AddTo(m_Left, start, gain * Maths.Cos(45 + 45 * pan));
        sound.AddTo(m_Right, start, gain * Maths.Sin(45 + 45 * pan));
    }
}
