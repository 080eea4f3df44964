namespace DIRida;

public static partial class CUtility
{
    /// <summary>Random picks from lists, and directions between points.</summary>
    public static class Math
    {
        /// <summary>A list of one item costs no draw, so it does not disturb the rolls that follow.</summary>
        public static T? RandomFromList<T>(IReadOnlyList<T>? pools)
        {
            if (pools is null or [])
            {
                Log.Error(pools is null ? "RandomFromList pools is null;" : "RandomFromList pools is empty;");
                return default;
            }
            return pools[pools.Count == 1 ? 0 : Rng.Range(0, pools.Count)];
        }

        public static void ShuffleList<T>(IList<T> list)
        {
            for (int i = 0, count = list.Count; i < count; i++)
            {
                int other = Rng.Range(0, count);
                (list[i], list[other]) = (list[other], list[i]);
            }
        }

        /// <summary>The angle from +x of the way between two points, in -180..180.</summary>
        public static float Angle(Vector2 from, Vector2 to) => Maths.Atan2(to.Y - from.Y, to.X - from.X);

        /// <summary>Left covers a quarter turn, at the cost of its two diagonals.</summary>
        public static Direction GetDirection(Vector2 from, Vector2 to) =>
            Angle(from, to) switch
            {
                < -135 => Direction.Left,
                < -112.5f => Direction.DownLeft,
                < -67.5f => Direction.Down,
                < -22.5f => Direction.DownRight,
                < 22.5f => Direction.Right,
                < 67.5f => Direction.UpRight,
                < 112.5f => Direction.Up,
                < 135 => Direction.UpLeft,
                _ => Direction.Left,
            };
    }
}
