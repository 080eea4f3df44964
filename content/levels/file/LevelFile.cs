namespace Keep.Content;

/// <summary>
/// What a designer says of a level. Places are in cells from the field's near left corner, x to the right and y away
/// from the camera. A file that has been read is sound: every fault in it is a <see cref="LevelFault"/>.
/// </summary>
public sealed partial class LevelFile
{
    private LevelFile(string path) => Path = path;

    public string Path { get; }
    public int Width { get; private set; }
    public int Length { get; private set; }
    public Theme Theme { get; private set; } = null!;
    public int Coins { get; private set; }

    /// <summary>The seconds from the last creep of a wave to the start of the next.</summary>
    public float Rest { get; private set; } = 4;

    public Spot Hero { get; private set; } = null!;
    public List<Spot> Gates { get; } = [];
    public List<Spot> Castles { get; } = [];
    public List<Spot> Trees { get; } = [];
    public List<Road> Roads { get; } = [];
    public List<Slot> Slots { get; } = [];
    public List<CreepStream[]> Waves { get; } = [];

    public Rect Field => new(0, 0, Width, Length);

    /// <summary>The ground that gates, castles and slots take up.</summary>
    public IEnumerable<Plot> Plots =>
        [
            .. Gates.Select(gate => PlotBehind(gate, "gate", RoadFrom(gate).Setout, width: 4.6f, depth: 2)),
            .. Castles.Select(end => PlotBehind(end, "castle", -RoadTo(end).Arrival, width: 4.2f, depth: 3)),
            .. Slots.Select(slot => new Plot(slot.Line, "slot", slot.Area)),
        ];

    public static LevelFile Read(string path) => Parse(DataFiles.Read(path), path);

    public Road RoadFrom(Spot gate) => Roads.First(road => road.Start == gate.At);

    public Road RoadTo(Spot castle) => Roads.First(road => road.End == castle.At);

    /// <summary>The roads that go on from a road's end; more than one is a fork.</summary>
    public IEnumerable<Road> After(Road road) => Roads.Where(next => next.Start == road.End);

    /// <summary>The field's middle is the world's origin.</summary>
    public Vector3 ToWorld(Vector2 place) => new(place.X - Width / 2f, 0, place.Y - Length / 2f);

    public LevelFault Fault(int line, string reason) => new(Path, line, reason);

    private static Plot PlotBehind(Spot door, string what, Vector2 facing, float width, float depth)
    {
        Vector2 size = facing.X == 0 ? new(width, depth) : new(depth, width);
        return new Plot(door.Line, what, new Rect(door.At - facing * depth / 2 - size / 2, size));
    }

    public sealed record Spot(int Line, Vector2 At);

    public sealed record Plot(int Line, string What, Rect Area);

    /// <param name="Family">The name of its towers.</param>
    public sealed record Slot(int Line, string Family, Vector2 At)
    {
        /// <summary>The tower's square and the upgrade pad in front of it.</summary>
        public Rect Area => new(At.X - 1, At.Y - 2.1f, 2, 3.1f);
    }

    /// <summary>Creeps of one kind that set out one after another.</summary>
    public sealed record CreepStream(int Line, int Count, string Creep)
    {
        public float Delay { get; init; } = 1;
        public float Spacing { get; init; } = 1;

        /// <summary>Multiplies the creep's own hit points.</summary>
        public float HitPoints { get; init; } = 1;

        /// <summary>Multiplies the creep's own speed.</summary>
        public float Speed { get; init; } = 1;
    }
}
