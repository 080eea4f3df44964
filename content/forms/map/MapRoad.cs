using DIRida;

namespace Keep.Content;

/// <summary>The course of the map's road. It repeats with every page, so that any page's levels lie on it.</summary>
internal static class MapRoad
{
    /// <summary>
    /// The map ends at the play button's top, so that no level that the player sees lies under the button, where a
    /// press meant for the level would start the selected one.
    /// </summary>
    public const float Bottom = MapForm.PlayTop;

    public const float PageHeight = 1334 - Bottom;
    public const float LevelHeight = PageHeight / MapUI.levelInOneMap;

    /// <summary>
    /// The road runs this far below the middle of its levels' bands, so that the last level's marker, at the map's top
    /// end, stays clear of the counters over the map. It is less than half a band, so the land still covers both ends.
    /// </summary>
    private const float Lowered = 64;

    /// <summary>Where the road is at a level, or between two, from the middle of the map's lower edge.</summary>
    public static Vector2 At(float level)
    {
        float turn = 360 * level / MapUI.levelInOneMap;
        return new Vector2(
            170 * Maths.Sin(2 * turn) + 24 * Maths.Cos(turn - 40),
            (level + 0.5f) * LevelHeight - Lowered
        );
    }

    /// <summary>The level in whose band a height on the map lies.</summary>
    public static int BandAt(float height) => (int)MathF.Floor((height + Lowered) / LevelHeight);

    /// <summary>The way that the road runs at a level, in degrees anticlockwise from straight up.</summary>
    public static float HeadingAt(float level)
    {
        Vector2 way = At(level + 0.01f) - At(level - 0.01f);
        return float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
    }

    /// <summary>Places between two levels, as fractional levels, a stride apart along the road.</summary>
    public static IEnumerable<float> Strides(float from, float to, float stride)
    {
        Vector2 last = At(from);
        yield return from;
        for (float level = from; level < to; level += 0.002f)
        {
            if (Vector2.Distance(At(level), last) < stride)
                continue;
            last = At(level);
            yield return level;
        }
    }
}
