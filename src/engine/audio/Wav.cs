/*
 * Turns clips into the bytes of a WAV file and back. Decode copies the samples of a file held in
 * memory, while Stream only finds where they lie on disk and hands that place to a RecordingFile,
 * so its own handle can close before anything plays. Both walk the file's chunks by name, so other
 * chunks may stand between, and both leave the judging of the format to Format. Nothing is kept
 * between calls.
 */
using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Keep.Engine;

/// <summary>Reads and writes sound clips as WAV files of 16-bit samples.</summary>
public static class Wav
{
    private const short PlainSamples = 1;
    private const short BitsPerSample = 16;
    private const int FormatSize = 16;

    public static byte[] Encode(SoundClip clip)
    {
        int dataSize = clip.Samples.Length * sizeof(short);
        using var stream = new MemoryStream();
        using var file = new BinaryWriter(stream);

        file.Write("RIFF"u8);
        // The bytes that follow this field: 4 for "WAVE", 8 for each of the two chunk headers,
        // then the format and the samples. Two mono samples give 20 + 16 + 4 = 40.
        file.Write(20 + FormatSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(PlainSamples);
        file.Write((short)clip.Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * clip.Channels * sizeof(short));
        file.Write((short)(clip.Channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataSize);
        // Scaled by 32767, the divisor used on reading, so -1 becomes -32767 and comes back as -1.
        // Without the clamp, louder samples would not fit a short.
        foreach (float sample in clip.Samples)
            file.Write((short)Maths.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The file is cut short or holds another kind of sound.</exception>
    public static SoundClip Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        // Each search starts again after the 12-byte header, so the two chunks may come in either
        // order.
        ReadOnlySpan<byte> data = Chunk(file[12..], "data"u8);
        (int channels, int sampleRate) = Format(Chunk(file[12..], "fmt "u8), data.Length);
        short[] samples = new short[data.Length / sizeof(short)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Short(data[(i * sizeof(short))..]);
        return new SoundClip(samples, sampleRate, channels);
    }

    /// <summary>
    /// A WAV file of plain 16-bit samples that lies in a larger file (or is one), left there and read in pieces as it
    /// plays.
    /// </summary>
    /// <param name="start">Where the WAV file starts.</param>
    /// <param name="length">Its length in bytes.</param>
    /// <exception cref="InvalidDataException">The file is cut short or holds another kind of sound.</exception>
    public static SoundClip Stream(string path, long start, long length)
    {
        using SafeFileHandle file = File.OpenHandle(path);
        // The WAV file ends at the given length or where the file on disk does, whichever comes
        // first; no chunk may reach past it.
        long end = Math.Min(start + length, RandomAccess.GetLength(file));
        Span<byte> head = stackalloc byte[12];
        if (
            RandomAccess.Read(file, head, start) < head.Length
            || !head.StartsWith("RIFF"u8)
            || !head[8..].StartsWith("WAVE"u8)
        )
            throw new InvalidDataException("Not a WAV file.");

        Span<byte> format = stackalloc byte[FormatSize];
        bool hasFormat = false;
        (long data, long dataSize) = (-1, 0L);
        for (long at = start + 12; at + 8 <= end && !(hasFormat && data >= 0); )
        {
            if (RandomAccess.Read(file, head[..8], at) < 8)
                break;
            // Read as unsigned, so a size of 2 GB or more stays positive in the long.
            long size = (uint)BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
            if (size > end - at - 8)
                break;
            // Only the first 16 bytes are kept; a longer format chunk is accepted and its rest
            // skipped.
            if (head.StartsWith("fmt "u8))
                hasFormat = size >= FormatSize && RandomAccess.Read(file, format, at + 8) == FormatSize;
            else if (head.StartsWith("data"u8))
                (data, dataSize) = (at + 8, size);
            at += 8 + size + size % 2;
        }
        if (!hasFormat || data < 0)
            throw new InvalidDataException("The WAV file is cut short.");

        (int channels, int sampleRate) = Format(format, dataSize);
        // Checked, so that too many frames throw instead of wrapping to a wrong count.
        int frames = checked((int)(dataSize / (channels * sizeof(short))));
        return new SoundClip(new RecordingFile(path, data, frames, channels), sampleRate);
    }

    private static (int Channels, int SampleRate) Format(ReadOnlySpan<byte> format, long dataSize)
    {
        if (format.Length < FormatSize || Short(format) != PlainSamples || Short(format[14..]) != BitsPerSample)
            throw new InvalidDataException("Only WAV files of plain 16-bit samples can be read.");

        int channels = Short(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        // The channels are tested first, so the divisor is 2 or 4, never 0. Six bytes of stereo
        // are refused, being a frame and a half.
        if (channels is not (1 or 2) || sampleRate <= 0 || dataSize % (channels * sizeof(short)) != 0)
            throw new InvalidDataException("The WAV file does not hold whole mono or stereo frames.");
        return (channels, sampleRate);
    }

    private static short Short(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= 8)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(chunks[4..]);
            if (size < 0 || size > chunks.Length - 8)
                break;
            if (chunks.StartsWith(name))
                return chunks.Slice(8, size);
            // Chunks are padded to an even length: a size of 5 takes 8 + 5 + 1 = 14 bytes. The
            // last one may lack its padding, and the minimum then leaves an empty span rather than
            // slicing past the end.
            chunks = chunks[Math.Min(chunks.Length, 8 + size + size % 2)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
