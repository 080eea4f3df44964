namespace DIRida;

public static partial class Utility
{
    /// <summary>Flags kept as bits of one number.</summary>
    public static class Bitwise
    {
        /// <summary>Whether any bit of the flag is set.</summary>
        public static bool IsBit(int state, int flag) => (state & flag) != 0;

        public static void SetBit(ref int state, int flag, bool on) => state = on ? state | flag : state & ~flag;

        public static bool IsByteBit(byte state, int flag) => IsBit(state, flag);

        public static void SetByteBit(ref byte state, int flag, bool on) =>
            state = (byte)(on ? state | flag : state & ~flag);
    }
}
