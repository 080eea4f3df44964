/*
 * Checks that the parser of level files names a fault together with its line, and that the grid
 * built from a parsed level gives road tiles the right shape. Both tests start from the same sound
 * level text: the first breaks one piece of it and looks for part of the message, the second reads
 * tiles along its road.
 */
using Keep.Content;

namespace DIRida.Tests;

public sealed class LevelFileTests
{
    private const string Sound = """
        size 12 20
        theme Meadow
        hero 1,1
        gate 3,17
        road 3,17 3,10 8,10 8,5 # one bend each way
        castle 8,5
        slot Ballista 6,14
        wave 3 Imp every 0.5 | 1 Bat after 4 hp 2
        """;

    [Theory]
    [InlineData("hero 1,1", "", "a.txt: There is no 'hero' line")]
    [InlineData("size 12 20", "size 13 20", "(1): Both sides must be even")]
    [InlineData("size 12 20", "size 12 2000000", "(1): '2000000' is not a number from")]
    [InlineData("Meadow", "Moon", "(2): There is no theme")]
    [InlineData("hero 1,1", "hero 1,1\nhero 2,2", "(4): 'hero' is given twice")]
    [InlineData("hero 1,1", "hero NaN,1", "(3): 'NaN' is not a number")]
    [InlineData("hero 1,1", "hero 6,14", "(3): The hero must start")]
    [InlineData("hero 1,1", "rest 0", "(3): '0' is not a number from")]
    [InlineData("hero 1,1", "heroine 1,1", "(3): 'heroine 1,1' is nothing")]
    [InlineData("3,10 8,10", "8,10", "(5): Each leg")]
    [InlineData("3,10 8,10", "3,10 3,10 8,10", "(5): Each leg")]
    [InlineData("3,10 8,10", "3,10 12,10 12,8 8,8", "(5): The road leaves the field")]
    [InlineData("gate 3,17", "gate 4,17", "(5): A road starts")]
    [InlineData("castle 8,5", "castle 8,4", "(5): A road ends")]
    [InlineData("castle 8,5", "castle 8,5\ngate 9,17", "(7): No road starts at the gate")]
    [InlineData("3,10 8,10", "3,10\nroad 3,10 1,10 1,8 3,8 3,10\nroad 3,10 8,10", "(6): The road leads round")]
    [InlineData("6,14", "6,12.5", "(7): The slot, or the upgrade pad")]
    [InlineData("6,14", "6,14\nslot Frost 7,15", "(8): The slot overlaps the slot of line 7")]
    [InlineData("6,14", "6,14\ntrees -1.5,5 1,5", "(8): A tree stands on the field or before it")]
    [InlineData("6,14", "6,14\ntrees 13.5,5 5,-1.5", "(8): A tree stands on the field or before it")]
    [InlineData("6,14", "6,14\ntrees 6,21.5 14.5,5", "(8): A tree stands on the field or before it")]
    [InlineData("3 Imp", "0 Imp", "(8): '0' is not a number from")]
    [InlineData("hp 2", "hp", "(8): 'hp' is no option")]
    [InlineData("hp 2", "hp 2 |", "(8): A stream of creeps begins")]
    public void A_fault_is_named_with_its_line(string sound, string broken, string says) =>
        Assert.Contains(
            says,
            Assert.Throws<LevelFault>(() => LevelFile.Parse(Sound.Replace(sound, broken), "a.txt")).Message
        );

    /// <summary>
    /// The road is two tiles wide, so its first leg along x = 3 covers the tiles at 2.5 and 3.5. At
    /// the bend at 3,10 the tile at 2.5,9.5 is the outer corner and the one at 3.5,10.5 the inner
    /// one. A tile off the road has no shape.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 13.5f, ThemeRoadType.Left)]
    [InlineData(3.5f, 13.5f, ThemeRoadType.Right)]
    [InlineData(5.5f, 10.5f, ThemeRoadType.Top)]
    [InlineData(2.5f, 9.5f, ThemeRoadType.BottomLeft)]
    [InlineData(3.5f, 10.5f, ThemeRoadType.CornerTopRight)]
    [InlineData(8.5f, 10.5f, ThemeRoadType.TopRight)]
    [InlineData(7.5f, 9.5f, ThemeRoadType.CornerBottomLeft)]
    [InlineData(4.5f, 11.5f, null)]
    public void A_tile_takes_its_shape_from_its_neighbours(float x, float y, ThemeRoadType? shape) =>
        Assert.Equal(shape, new LevelGrid(LevelFile.Parse(Sound, "a.txt")).TileAt(new Vector2(x, y)));
}
