using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Keep.Engine;

/// <summary>
/// The 16-bit samples of a long recording where they lie in a file, read in pieces while they play instead of held
/// whole. Each voice that plays it borrows a <see cref="RecordingReader"/>, which is kept for the next one.
/// </summary>
public sealed class RecordingFile
{
    private readonly SafeFileHandle m_File;
    private readonly long m_Start;
    private readonly Stack<RecordingReader> m_Spare = [];

    /// <param name="start">Where the first sample lies in the file.</param>
    /// <param name="frames">How many frames of <paramref name="channels"/> samples follow it.</param>
    public RecordingFile(string path, long start, int frames, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        if (channels is not (1 or 2))
            throw new ArgumentException("A recording has one or two channels.", nameof(channels));
        (Path, m_Start, FrameCount, Channels) = (path, start, frames, channels);
        // Held as long as the recording is, and closed with it by the handle's own finaliser; a build may still put
        // a new file in its place.
        m_File = File.OpenHandle(path, share: FileShare.Read | FileShare.Delete);
        if (RandomAccess.GetLength(m_File) < start + (long)frames * channels * sizeof(short))
            throw new InvalidDataException($"'{path}' is shorter than the recording that it should hold.");
    }

    public string Path { get; }
    public int FrameCount { get; }
    public int Channels { get; }

    /// <summary>Reads whole frames from the given one on; fewer at the recording's end.</summary>
    /// <exception cref="IOException">The file cannot be read, or has been cut short since it was opened.</exception>
    internal int Read(int firstFrame, Span<short> samples)
    {
        int frames = Math.Min(samples.Length / Channels, FrameCount - firstFrame);
        Span<byte> bytes = MemoryMarshal.AsBytes(samples[..(frames * Channels)]);
        long at = m_Start + (long)firstFrame * Channels * sizeof(short);
        for (int read = 0; read < bytes.Length; )
        {
            int more = RandomAccess.Read(m_File, bytes[read..], at + read);
            if (more == 0)
                throw new IOException($"'{Path}' ended inside its recording.");
            read += more;
        }
        if (!BitConverter.IsLittleEndian)
        {
            foreach (ref short sample in samples[..(frames * Channels)])
                sample = System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(sample);
        }
        return frames;
    }

    /// <summary>A reader that starts at a frame, its first piece already read. Called outside the mixer's lock.</summary>
    internal RecordingReader Borrow(int firstFrame, bool loops)
    {
        RecordingReader? reader;
        lock (m_Spare)
            m_Spare.TryPop(out reader);
        reader ??= new RecordingReader(this);
        reader.Start(firstFrame, loops);
        return reader;
    }

    internal void GiveBack(RecordingReader reader)
    {
        reader.Stop();
        lock (m_Spare)
            m_Spare.Push(reader);
    }
}
