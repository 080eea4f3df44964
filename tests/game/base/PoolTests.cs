/*
 * Pins down the helpers that reuse, keep or copy objects: a list pool, a list of view slots, a
 * small cache and a deep copier. The tests share no objects of their own, and each builds what it
 * checks.
 */
namespace DIRida.Tests;

public sealed class PoolTests : TestWorld
{
    [Fact]
    public void A_list_released_twice_is_lent_once_and_comes_back_empty()
    {
        (List<byte> first, List<byte> second) = (ListPool<byte>.Get(), ListPool<byte>.Get());
        first.Add(1);
        ListPool<byte>.Release(first);
        ListPool<byte>.Release(second);
        // The repeated release is reported as an error and adds nothing to the pool. Otherwise
        // both calls below could hand out the same list. The last list released is lent first,
        // hence second before first.
        ListPool<byte>.Release(first);

        Assert.Single(TakeErrors());
        Assert.Same(second, ListPool<byte>.Get());
        Assert.Same(first, ListPool<byte>.Get());
        Assert.Empty(first);
    }

    [Fact]
    public void A_slot_list_adopts_its_template_and_hides_slots_instead_of_destroying_them()
    {
        Transform board = new SceneObject("Board").Spawn().Transform;
        var slots = new SlotList<SpriteView>();
        slots.Init(new SceneObject("Slot").Spawn(board).Add<SpriteView>(), board, hideTemplate: true);

        slots.SetCount(3);
        slots.SetCount(2);

        // Three children for three slots: the template itself serves as the first. Slots count
        // from 1, and the hidden third is no longer reachable through GetSlot.
        Assert.Equal([true, true, false], board.Children.ToArray().Select(slot => slot.SceneObject.Active));
        Assert.Equal((2, null), (slots.GetSlotIndex(slots.GetSlot(2)!), slots.GetSlot(3)));
    }

    [Fact]
    public void The_cache_drops_what_was_used_longest_ago_and_a_failed_call_drops_nothing()
    {
        var cache = new LRUCache<char, int>(2);
        cache.Add('a', 1);
        cache.Add('b', 2);
        Assert.Throws<ArgumentException>(() => cache.Add('b', 3));
        Assert.Throws<KeyNotFoundException>(() => cache.Get('z'));
        // This read makes 'a' the most recently used, so adding 'c' to the full cache pushes out
        // 'b'.
        Assert.Equal(1, cache.Get('a'));
        cache.Add('c', 3);

        Assert.Equal("ac", string.Concat("abcz".Where(cache.ContainsKey)));
    }

    [Fact]
    public void A_clone_shares_within_itself_what_the_source_did_and_nothing_with_it()
    {
        var inner = new Node();
        Node copy = ObjectCopier.Clone(new Node { Next = [inner, inner] });

        Assert.Same(copy.Next[0], copy.Next[1]);
        Assert.NotSame(inner, copy.Next[0]);
        // The test class lacks the Serializable attribute that Node carries, so the copier refuses
        // it.
        Assert.Throws<ArgumentException>(() => ObjectCopier.Clone(this));
    }

    [Serializable]
    private sealed class Node
    {
        public List<Node> Next { get; init; } = [];
    }
}
