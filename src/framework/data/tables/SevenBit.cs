namespace Keep.Framework;

/// <summary>The integers of the binary data files: seven bits a byte, lowest first, in five bytes at most.</summary>
public static class SevenBit
{
    /// <summary>Unlike the runtime's own reader, this drops the fifth byte's surplus bits instead of failing.</summary>
    public static int Read(BinaryReader reader)
    {
        int value = 0;
        for (int shift = 0; shift < 35; shift += 7)
        {
            byte next = reader.ReadByte();
            value |= (next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }
        throw new FrameworkException("7 bit encoded int is invalid.");
    }
}
