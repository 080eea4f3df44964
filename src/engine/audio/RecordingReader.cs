namespace Keep.Engine;

/// <summary>
/// Keeps the pieces of a <see cref="RecordingFile"/> around where one voice plays it, read ahead on a thread of
/// its own, so that the mixer neither waits for the file nor allocates. A voice that reaches a piece not yet read
/// holds there, so that what is heard is the recording as it stands, never a skip.
/// </summary>
internal sealed class RecordingReader
{
    private const int PieceShift = 14;

    /// <summary>Frames in a piece: a third of a second at the usual rate.</summary>
    public const int PieceFrames = 1 << PieceShift;

    // The piece being played and those after it: over a second ahead.
    private const int Pieces = 4;

    private static readonly AutoResetEvent s_Wanted = new(false);
    private static readonly Lock s_Register = new();
    private static RecordingReader[] s_All = [];
    private static bool s_Reading;

    private readonly RecordingFile m_File;
    private readonly int m_PieceCount;
    private readonly short[][] m_Samples = new short[Pieces][];

    // Which piece each slot holds, or -1 while it holds none or is being read into.
    private readonly int[] m_Held = [-1, -1, -1, -1];

    // Held while pieces are read, so that starting again waits for a read under way.
    private readonly Lock m_Gate = new();
    private volatile int m_FirstWanted;
    private volatile bool m_Loops;
    private volatile bool m_Active;
    private volatile bool m_Failed;

    // The mixer's own note of where it last found a piece.
    private int m_LastPiece = -1;
    private int m_LastSlot;

    public RecordingReader(RecordingFile file)
    {
        m_File = file;
        m_PieceCount = (file.FrameCount + PieceFrames - 1) / PieceFrames;
        for (int i = 0; i < Pieces; i++)
            m_Samples[i] = new short[PieceFrames * file.Channels];
    }

    /// <summary>Reads every piece that a playing wants now, inside the call. The thread does the same on its own.</summary>
    internal static void ReadAll()
    {
        foreach (RecordingReader reader in Volatile.Read(ref s_All))
        {
            if (reader.m_Active)
                reader.Fill();
        }
    }

    /// <summary>Whether every playing has read the pieces that it wants.</summary>
    internal static bool CaughtUp => Volatile.Read(ref s_All).All(reader => reader.HasWhatIsWanted());

    /// <summary>Readies the reader for a playing from a frame, the piece that holds it read inside the call.</summary>
    public void Start(int firstFrame, bool loops)
    {
        if (loops && m_File.FrameCount > 0)
            firstFrame %= m_File.FrameCount;
        lock (m_Gate)
        {
            for (int i = 0; i < Pieces; i++)
                Volatile.Write(ref m_Held[i], -1);
            int first = Math.Clamp(firstFrame >> PieceShift, 0, Math.Max(0, m_PieceCount - 1));
            (m_FirstWanted, m_Loops, m_Failed, m_LastPiece) = (first, loops, false, -1);
            m_Active = true;
            if (m_PieceCount > 0)
                ReadInto(0, first);
        }
        Register(this, playing: true);
        s_Wanted.Set();
    }

    /// <summary>Ends the playing; the reader reads nothing more for it.</summary>
    public void Stop()
    {
        m_Active = false;
        Register(this, playing: false);
    }

    // Only readers that play are listed, so that a recording whose clip has been let go, with its readers and its
    // file, is not held by the thread that reads ahead.
    private static void Register(RecordingReader reader, bool playing)
    {
        lock (s_Register)
        {
            if (playing == s_All.Contains(reader))
                return;
            s_All = playing ? [.. s_All, reader] : Array.FindAll(s_All, other => other != reader);
            if (playing && !s_Reading)
            {
                s_Reading = true;
                new Thread(ReadAhead) { IsBackground = true, Name = "Recordings" }.Start();
            }
        }
    }

    /// <summary>The left and right sample of a frame, if its piece is at hand. Called by the mixer.</summary>
    public bool TryFrame(int frame, out Vector2 samples)
    {
        int piece = frame >> PieceShift;
        if (piece != m_LastPiece || Volatile.Read(ref m_Held[m_LastSlot]) != piece)
        {
            m_LastPiece = -1;
            for (int i = 0; i < Pieces && m_LastPiece < 0; i++)
            {
                if (Volatile.Read(ref m_Held[i]) == piece)
                    (m_LastPiece, m_LastSlot) = (piece, i);
            }
            if (m_LastPiece < 0)
            {
                samples = default;
                return false;
            }
        }

        short[] held = m_Samples[m_LastSlot];
        int at = (frame & (PieceFrames - 1)) * m_File.Channels;
        samples = m_File.Channels == 1 ? new(Scaled(held[at])) : new(Scaled(held[at]), Scaled(held[at + 1]));
        return true;
    }

    /// <summary>Tells the reader where the voice has got to, after each stretch that the mixer fills.</summary>
    public void PlayingAt(int frame, bool loops)
    {
        int piece = (loops && m_File.FrameCount > 0 ? frame % m_File.FrameCount : frame) >> PieceShift;
        if (piece == m_FirstWanted && loops == m_Loops)
            return;
        (m_FirstWanted, m_Loops) = (piece, loops);
        s_Wanted.Set();
    }

    /// <summary>As a recording read whole scales its samples.</summary>
    private static float Scaled(short sample) => sample / (float)short.MaxValue;

    private static void ReadAhead()
    {
        while (true)
        {
            s_Wanted.WaitOne();
            ReadAll();
        }
    }

    private void Fill()
    {
        lock (m_Gate)
        {
            if (!m_Active || m_Failed)
                return;

            Span<int> wanted = stackalloc int[Pieces];
            wanted = Wanted(wanted);
            foreach (int piece in wanted)
            {
                if (((ReadOnlySpan<int>)m_Held).Contains(piece))
                    continue;
                int slot = 0;
                while (wanted.Contains(m_Held[slot]))
                    slot++;
                if (!ReadInto(slot, piece))
                    return;
            }
        }
    }

    /// <summary>The piece being played and those after it, round to the start for a loop, as far as they go.</summary>
    private Span<int> Wanted(Span<int> pieces)
    {
        int count = 0;
        for (int piece = m_FirstWanted; count < Pieces; piece++)
        {
            if (piece >= m_PieceCount && (!m_Loops || piece - m_PieceCount >= m_FirstWanted))
                break;
            pieces[count++] = piece % m_PieceCount;
        }
        return pieces[..count];
    }

    private bool HasWhatIsWanted()
    {
        lock (m_Gate)
        {
            if (!m_Active || m_Failed)
                return true;
            Span<int> wanted = stackalloc int[Pieces];
            foreach (int piece in Wanted(wanted))
            {
                if (!((ReadOnlySpan<int>)m_Held).Contains(piece))
                    return false;
            }
            return true;
        }
    }

    private bool ReadInto(int slot, int piece)
    {
        Volatile.Write(ref m_Held[slot], -1);
        try
        {
            m_File.Read(piece << PieceShift, m_Samples[slot]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            m_Failed = true;
            Log.Warning($"The recording in '{m_File.Path}' could not be read on, so it is silent: {failure.Message}");
            return false;
        }
        Volatile.Write(ref m_Held[slot], piece);
        return true;
    }
}
