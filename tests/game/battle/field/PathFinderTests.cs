/*
 * Checks route searches on small maps drawn as text, with "/" between rows and "#" for a blocked
 * cell. Finder turns a drawing into a map of unit cells, numbered row by row, on which the tests
 * run FindPath for world positions and Search for cell numbers.
 */
namespace DIRida.Tests;

public sealed class PathFinderTests : FieldWorld
{
    /// <summary>From the first cell to the last of the first row.</summary>
    [Theory]
    [InlineData(".....", false, "4.2,0.3")]
    [InlineData("..#../..#../.....", false, "2.5,2.5 4.2,0.3")]
    [InlineData("..#../..#../..#..", false, null)]
    [InlineData("....#/.....", false, null)]
    [InlineData("....#/.....", true, "3.5,0.5")]
    [InlineData("...", true, null)]
    public void A_way_goes_round_what_is_blocked_by_its_fewest_corners(string rows, bool orNearest, string? corners)
    {
        // The start is the centre of cell 0 and the goal lies off centre in cell 4. A route keeps
        // the exact goal as its last point, but bends at cell centres, such as 2.5,2.5 for cell
        // 12. If the goal is blocked, orNearest ends the route at the centre of cell 3; a goal
        // outside the map gives null even so.
        Queue<Vector3>? way = Finder(rows).FindPath(At(0.5f, 0.5f), At(4.2f, 0.3f), orNearest);

        Assert.Equal(corners, way is null ? null : Written(way));
    }

    [Fact]
    public void Every_heuristic_finds_the_gap_that_a_removed_tower_leaves()
    {
        PathFinder finder = Finder("..#../..#../.....");
        foreach (HeuristicFormula formula in Enum.GetValues<HeuristicFormula>())
        {
            (finder.Formula, finder.Diagonals) = (formula, false);
            finder.TieBreaker = finder.PunishChangeDirection = formula > HeuristicFormula.DiagonalShortCut;

            // Column 2, row 2 is cell 12 (2 * 5 + 2), the one gap in the wall, so this and the
            // call by number below address the same cell.
            finder.SetTowerToMap(2, 2, blocked: true);
            Assert.Empty(finder.Search(0, 4));
            finder.SetTowerToMap(12, blocked: false);
            Assert.Contains(12, finder.Search(0, 4));
        }
    }

    private static PathFinder Finder(string picture)
    {
        string[] rows = picture.Split('/');
        List<int> cells = [.. string.Concat(rows).Select(cell => cell == '#' ? 1 : 0)];
        return new PathFinder(
            new GameMap(
                new MapData
                {
                    gridX = rows[0].Length,
                    gridY = rows.Length,
                    grids = cells,
                }
            )
        );
    }
}
