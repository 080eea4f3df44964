using System.Globalization;

namespace Keep.Content;

public sealed partial class LevelFile
{
    /// <summary>How far off the field a tree stands, so that no theme's crown hangs over the hero at its edge.</summary>
    private const float TreeReach = 1.5f;

    /// <summary>Every road lies on the grid, and leads from a gate to a castle without coming round to itself.</summary>
    private void CheckRoads()
    {
        foreach (Road road in Roads)
        {
            Need(
                road.Points.All(point => point == Vector2.Round(point)),
                road.Line,
                "A road's points are whole numbers."
            );
            Need(
                road.Legs.All(leg => (leg.From.X == leg.To.X) != (leg.From.Y == leg.To.Y)),
                road.Line,
                "Each leg of a road changes either x or y."
            );
            Need(road.Areas.All(IsOnField), road.Line, "The road leaves the field.");
            Need(
                Gates.Exists(gate => gate.At == road.Start) != Roads.Exists(before => before.End == road.Start),
                road.Line,
                "A road starts either at a gate or at the end of another road."
            );
            Need(
                Castles.Exists(castle => castle.At == road.End) != After(road).Any(),
                road.Line,
                "A road ends either at a castle or at the start of another road."
            );
        }
        foreach (Spot gate in Gates)
            Need(Roads.Exists(road => road.Start == gate.At), gate.Line, "No road starts at the gate.");
        foreach (Spot castle in Castles)
            Need(Roads.Exists(road => road.End == castle.At), castle.Line, "No road ends at the castle.");

        // Taking away the last roads again and again leaves only those that lead into a circle.
        List<Road> left = [.. Roads];
        while (left.Find(road => !After(road).Any(left.Contains)) is { } last)
            left.Remove(last);
        if (left is [.., var circling])
            throw Fault(circling.Line, "The road leads round in a circle.");
    }

    private void CheckPlaces()
    {
        Plot[] plots = [.. Plots];
        Rect[] roads = [.. Roads.SelectMany(road => road.Areas)];
        foreach ((int index, Plot plot) in plots.Index())
        {
            Need(IsOnField(plot.Area), plot.Line, $"The {plot.What} does not fit on the field.");
            if (Array.Find(plots[..index], other => other.Area.Overlaps(plot.Area)) is { } other)
                throw Fault(plot.Line, $"The {plot.What} overlaps the {other.What} of line {other.Line}.");
        }
        foreach (Slot slot in Slots)
            Need(!roads.Any(slot.Area.Overlaps), slot.Line, "The slot, or the upgrade pad below it, lies on a road.");
        // The hero walks all over the field, so that a tree on it, or on its near side, would hide her.
        foreach (Spot tree in Trees)
        {
            if (Hero is null)
                Need(Field.Contains(tree.At) && IsClear(tree.At), tree.Line, "A tree is not on open ground.");
            else
                Need(
                    IsBesideField(tree.At),
                    tree.Line,
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"A tree stands on the field or before it, where it would hide the hero. Plant it beside the field or beyond its far end, {TreeReach} to {Borders.Verge} off it."
                    )
                );
        }
        Need(
            Hero is null || (Field.Contains(Hero.At) && !plots.Any(plot => plot.Area.Contains(Hero.At))),
            Hero?.Line ?? 0,
            "The hero must start on the field, and off every gate, castle and slot."
        );

        bool IsClear(Vector2 place) => !roads.Concat(plots.Select(plot => plot.Area)).Any(area => area.Contains(place));
    }

    /// <summary>On the ground that reaches under the borders, and far enough off the field that no crown hangs over it.</summary>
    /// <remarks>The near side is left out, since whatever stands there is between the camera and the hero.</remarks>
    private bool IsBesideField(Vector2 place)
    {
        float aside = Math.Max(-place.X, place.X - Width);
        float beyond = place.Y - Length;
        return place.Y >= 0
            && aside <= Borders.Verge
            && beyond <= Borders.Verge
            && Math.Max(aside, beyond) >= TreeReach;
    }

    private bool IsOnField(Rect area) => area is { X: >= 0, Y: >= 0 } && area.Right <= Width && area.Top <= Length;

    private void Need(bool holds, int line, string reason)
    {
        if (!holds)
            throw Fault(line, reason);
    }
}
