namespace Keep.Dev;

/// <summary>
/// What the player does between a start and a kill, as clicks on places of the layout (750 by 1334, from the top left).
/// The places were read off pictures of the window; a click that misses only makes the errand do less.
/// </summary>
internal static class KillErrands
{
    /// <summary>One thing done, and how long to let it take.</summary>
    public sealed record Step(double Seconds, Action<GameWindowDriver> Act);

    private static readonly (int X, int Y) s_ShopTab = (86, 1260);
    private static readonly (int X, int Y) s_MapTab = (371, 1272);
    private static readonly (int X, int Y) s_Battle = (371, 1050);
    private static readonly (int X, int Y) s_Pause = (62, 54);
    private static readonly (int X, int Y) s_Home = (217, 953);
    private static readonly (int X, int Y) s_Leave = (235, 734);
    private static readonly (int X, int Y) s_WoodenChest = (148, 909);
    private static readonly (int X, int Y) s_Handful = (375, 1112);
    private static readonly (int X, int Y) s_StoreBuy = (514, 953);
    private static readonly (int X, int Y) s_Collect = (371, 897);
    private static readonly (int X, int Y) s_Middle = (375, 700);

    // The shop keeps where it was scrolled to: from its top, this many notches bring the gems into view.
    private const int ShopTop = -40;
    private const int TreasuryNotches = 20;

    /// <summary>Buys a handful of gems in the test store, and collects them.</summary>
    public static readonly Step[] Purchase =
    [
        Click(s_ShopTab, 1.5),
        new(0.8, game => game.Wheel(s_Middle.X, s_Middle.Y, ShopTop)),
        new(1.5, game => game.Wheel(s_Middle.X, s_Middle.Y, TreasuryNotches)),
        Click(s_Handful, 1.2),
        Click(s_StoreBuy, 3),
        Click(s_Collect, 1.5),
        Click(s_MapTab, 1.5),
    ];

    /// <summary>Spends gems on a wooden chest.</summary>
    public static readonly Step[] Chest =
    [
        Click(s_ShopTab, 1.5),
        new(1.2, game => game.Wheel(s_Middle.X, s_Middle.Y, ShopTop)),
        Click(s_WoodenChest, 3),
        Click(s_Middle, 1.5),
        Click(s_MapTab, 1.5),
    ];

    /// <summary>Enters the next level, which costs energy and counts for the tasks, walks a little, and leaves it.</summary>
    public static readonly Step[] Level =
    [
        Click(s_Battle, 6),
        new(0.5, game => game.Hold("d", TimeSpan.FromSeconds(1))),
        Click(s_Pause, 1),
        Click(s_Home, 1),
        Click(s_Leave, 5),
    ];

    public static readonly Step[] Idle = [new(2, _ => { })];

    public static readonly (string Name, Step[] Steps)[] All =
    [
        ("purchase", Purchase),
        ("chest", Chest),
        ("level", Level),
        ("idle", Idle),
    ];

    private static Step Click((int X, int Y) place, double seconds) =>
        new(seconds, game => game.Click(place.X, place.Y));
}
