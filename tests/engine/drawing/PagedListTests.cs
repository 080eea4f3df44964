/*
 * Fills a paged list twice with the numbers 0 to 349 and checks their order, the bounds of list
 * and pages, and that the second filling allocates nothing.
 */
namespace Keep.Engine.Tests;

public class PagedListTests
{
    [Fact]
    public void Items_added_across_pages_keep_their_order_and_a_refill_keeps_the_pages()
    {
        var list = new PagedList<int>(pageSize: 100);
        // Seven does not divide 100, so some runs straddle two pages: run 14 holds 98 to 104 and,
        // being even, goes through AddRange in one piece.
        int[][] runs = [.. Enumerable.Range(0, 50).Select(run => Enumerable.Range(7 * run, 7).ToArray())];
        long refill = 0;
        for (int filling = 0; filling < 2; filling++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            list.Clear();
            // One by one or all at once, alike.
            for (int i = 0; i < runs.Length; i++)
            {
                int[] run = runs[i];
                if (i % 2 == 0)
                    list.AddRange(run);
                else
                {
                    foreach (int item in run)
                        list.Add(item);
                }
            }
            refill = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((350, 4, 50, 0L), (list.Count, list.PageCount, list.Page(3).Length, refill));
        Assert.Equal(
            Enumerable.Range(0, 350),
            Enumerable.Range(0, list.PageCount).SelectMany(page => list.Page(page).ToArray())
        );
        Assert.Equal(Enumerable.Range(0, 350), Enumerable.Range(0, list.Count).Select(index => list[index]));
        // The last page has room for indices up to 399, so the list must check an index against
        // its count and not against that room.
        Assert.Throws<ArgumentOutOfRangeException>(() => list[350]);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Page(4));
    }
}
