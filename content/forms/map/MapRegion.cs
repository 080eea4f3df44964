namespace Keep.Content;

/// <summary>A stretch of the map with a look of its own. Colours are hexadecimal; sprites go without their "map_".</summary>
/// <param name="Shade">The ground's darker patches and its tufts.</param>
/// <param name="River">What flows along its far border.</param>
/// <param name="Landmarks">Large pictures, in the order in which the road passes them.</param>
/// <param name="Growth">What crowds the sides.</param>
/// <param name="Litter">Small things for the gaps.</param>
internal sealed record MapRegion(
    int Ground,
    int Shade,
    int Road,
    int River,
    string[] Landmarks,
    string[] Growth,
    string[] Litter
)
{
    public const int Levels = 8;

    public static MapRegion[] All { get; } =
    [
        new(
            0x8fd957,
            0x6cc247,
            0xf3d695,
            0x49b6f5,
            ["keep", "windmill", "pond", "cottage", "windmill"],
            ["oak", "oak", "pine", "pine", "apple"],
            ["flowers", "flowers", "bush", "rock", "sheep"]
        ),
        new(
            0xf7d27f,
            0xe8b562,
            0xd9955a,
            0x49c8f0,
            ["mesa", "pyramid", "pond", "pyramid"],
            ["cactus", "palm", "sand_rock"],
            ["bones", "sand_rock", "cactus"]
        ),
        new(
            0xeaf4ff,
            0xc3daf7,
            0xa9bde6,
            0x8fdcff,
            ["peak", "igloo", "peak"],
            ["snow_pine"],
            ["ice", "rock", "ice", "snowman"]
        ),
        new(
            0x6c9c62,
            0x528155,
            0xc2ab74,
            0xff8a2b,
            ["bog", "hut", "bog"],
            ["willow", "willow", "dead_tree"],
            ["toadstool", "reeds", "reeds"]
        ),
        new(0x7d5f70, 0x634a60, 0xcf9f88, 0xff8a2b, ["volcano", "lava"], ["crag", "crag", "dead_tree"], ["embers"]),
    ];
}
