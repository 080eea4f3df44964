using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// Reads a PNG of eight-bit RGBA, one row at a time from the top and premultiplied, so that a large picture can reach
/// the device a band at a time and never lie unpacked whole. It reads only the kind the content build writes; any other
/// picture is decoded whole.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int HeaderBytes = 13;
    private const byte Rgba = 6;
    private static ReadOnlySpan<byte> Signature => [137, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10];

    private readonly ZLibStream m_Inflater;
    private byte[] m_Row;
    private byte[] m_Above;

    private PngRows(byte[] file, int width)
    {
        m_Inflater = new ZLibStream(new ImageData(file), CompressionMode.Decompress);
        // Each row starts with the filter that it was written with.
        m_Row = new byte[1 + width * BytesPerPixel];
        m_Above = new byte[m_Row.Length];
    }

    /// <summary>A reader of the file's rows; null if it is not a PNG of the one kind read here, of the size given.</summary>
    public static PngRows? Open(byte[] file, int width, int height)
    {
        // The header is the first chunk: its length, its type, then width, height, depth, colour, and three methods.
        int header = Signature.Length + 8;
        if (file.Length < header + HeaderBytes || !file.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            return null;
        ReadOnlySpan<byte> fields = file.AsSpan(header, HeaderBytes);
        if (!file.AsSpan(Signature.Length + 4, 4).SequenceEqual("IHDR"u8))
            return null;
        bool sized =
            BinaryPrimitives.ReadInt32BigEndian(fields) == width
            && BinaryPrimitives.ReadInt32BigEndian(fields[4..]) == height;
        // The pixels are premultiplied four bytes at a time, in the order of the machines that the game runs on.
        bool ours =
            BitConverter.IsLittleEndian
            && fields[8] == 8
            && fields[9] == Rgba
            && fields[10] == 0
            && fields[11] == 0
            && fields[12] == 0;
        return sized && ours ? new PngRows(file, width) : null;
    }

    /// <summary>Reads the next row into <paramref name="into"/>, a row's pixels long.</summary>
    /// <exception cref="InvalidDataException">The file ends or is damaged before the row does.</exception>
    public void ReadRow(Span<byte> into)
    {
        (m_Row, m_Above) = (m_Above, m_Row);
        try
        {
            m_Inflater.ReadExactly(m_Row);
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException("The picture ends before its last row.");
        }
        Unfilter(m_Row[0], m_Row.AsSpan(1), m_Above.AsSpan(1));
        Premultiply(m_Row.AsSpan(1), into);
    }

    public void Dispose() => m_Inflater.Dispose();

    // Each byte was written as its difference from a guess made of its neighbours to the left, above and above-left.
    // These loops run over every byte of every picture, and the first of them as the game starts, so they are
    // compiled at once at their best rather than first in the quick tier.
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                AddLeft(row);
                break;
            case 2:
                AddAbove(row, above);
                break;
            case 3:
                AddMeanOfLeftAndAbove(row, above);
                break;
            case 4:
                AddNearest(row, above);
                break;
            default:
                throw new InvalidDataException($"A row of the picture names filter {filter}, which does not exist.");
        }
    }

    // A pixel at a time, its four bytes added at once without carrying from one into the next.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddLeft(Span<byte> row)
    {
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(row);
        uint left = 0;
        for (int i = 0; i < pixels.Length; i++)
        {
            uint pixel = pixels[i];
            left = ((pixel & 0x7F7F7F7F) + (left & 0x7F7F7F7F)) ^ ((pixel ^ left) & 0x80808080);
            pixels[i] = left;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddAbove(Span<byte> row, ReadOnlySpan<byte> above)
    {
        int i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++)
            row[i] += above[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddMeanOfLeftAndAbove(Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (int i = 0; i < BytesPerPixel; i++)
            row[i] += (byte)(above[i] >> 1);
        for (int i = BytesPerPixel; i < row.Length; i++)
            row[i] += (byte)((row[i - BytesPerPixel] + above[i]) >> 1);
    }

    // Of the left, the above and the above-left, the one nearest to left + above - above-left, in that order of ties.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddNearest(Span<byte> row, ReadOnlySpan<byte> above)
    {
        for (int i = 0; i < BytesPerPixel; i++)
            row[i] += above[i];
        for (int i = BytesPerPixel; i < row.Length; i++)
        {
            int left = row[i - BytesPerPixel];
            int up = above[i];
            int corner = above[i - BytesPerPixel];
            int toLeft = Math.Abs(up - corner);
            int toUp = Math.Abs(left - corner);
            int toCorner = Math.Abs(left + up - 2 * corner);
            int upOrCorner = toUp <= toCorner ? up : corner;
            row[i] += (byte)(toLeft <= Math.Min(toUp, toCorner) ? left : upOrCorner);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        ReadOnlySpan<uint> straight = MemoryMarshal.Cast<byte, uint>(from);
        Span<uint> premultiplied = MemoryMarshal.Cast<byte, uint>(to);
        for (int i = 0; i < straight.Length; i++)
        {
            // Red in the lowest byte, alpha in the highest; most texels are solid or clear.
            uint pixel = straight[i];
            uint alpha = pixel >> 24;
            premultiplied[i] = alpha switch
            {
                255 => pixel,
                0 => 0,
                _ => Scale(pixel, 0, alpha) | Scale(pixel, 8, alpha) | Scale(pixel, 16, alpha) | alpha << 24,
            };
        }
    }

    private static uint Scale(uint pixel, int shift, uint alpha) =>
        ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;

    /// <summary>The compressed image data, which the file holds in one or more chunks between others.</summary>
    private sealed class ImageData(byte[] file) : Stream
    {
        private int m_At = Signature.Length;
        private int m_LeftInChunk;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (m_LeftInChunk == 0)
            {
                // A chunk is its length, its type, its data and a checksum, which the pack's own already covers.
                if (m_At + 8 > file.Length)
                    return 0;
                int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(m_At));
                ReadOnlySpan<byte> type = file.AsSpan(m_At + 4, 4);
                if (length < 0 || type.SequenceEqual("IEND"u8))
                    return 0;
                m_At += 8;
                if (type.SequenceEqual("IDAT"u8))
                {
                    // A cut file gives what it has, and the inflater says that the rest is missing.
                    m_LeftInChunk = Math.Min(length, file.Length - m_At);
                    if (m_LeftInChunk == 0 && length > 0)
                        return 0;
                }
                else
                {
                    m_At += Math.Min(length, file.Length - m_At);
                }
                if (m_LeftInChunk == 0)
                    m_At += 4;
            }
            int count = Math.Min(buffer.Length, m_LeftInChunk);
            file.AsSpan(m_At, count).CopyTo(buffer);
            m_At += count;
            m_LeftInChunk -= count;
            if (m_LeftInChunk == 0)
                m_At += 4;
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
