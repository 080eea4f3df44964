/*
 * Checks the event queue and the pool of event records behind it. Fire queues an event, a later
 * frame hands it to the handlers subscribed by then, and the record is then cleared and returned
 * for ReferencePool.Take to lend again.
 */
namespace Keep.Framework.Tests;

public sealed class EventTests : FrameworkWorld
{
    /// <summary>
    /// Launch wants a service to add; these tests use just the event component that it brings
    /// along.
    /// </summary>
    public EventTests() => Launch(new SettingComponent());

    [Fact]
    public void An_event_is_heard_a_frame_after_it_is_fired_and_then_goes_back_to_the_pool()
    {
        var heard = new List<int>();
        Ping first = ReferencePool.Take<Ping>();
        first.Number = 1;
        // Fired before anyone subscribes, and heard all the same, because handlers are looked up
        // at delivery.
        Events.Fire(this, first);
        Events.Subscribe<Ping>(
            (_, e) =>
            {
                heard.Add(e.Number);
                // An event fired by a handler waits for the next frame, so the first check sees
                // [1] and the second [1, 2].
                if (e.Number == 1)
                    Events.Fire(this, new Ping { Number = 2 });
            }
        );

        Frames();
        Assert.Equal([1], heard);
        Assert.Same(first, ReferencePool.Take<Ping>());
        Assert.Equal(0, first.Number);
        Frames();
        Assert.Equal([1, 2], heard);
    }

    [Fact]
    public void A_handler_that_throws_or_unsubscribes_another_does_not_upset_the_rest()
    {
        var heard = new List<string>();
        Action<object?, Ping> dropped = (_, _) => heard.Add("dropped");
        Events.Subscribe<Ping>((_, _) => throw new InvalidOperationException("broken"));
        // Runs before the dropped handler's turn, so that one must be skipped in the same
        // delivery.
        Events.Subscribe<Ping>((_, _) => Events.Unsubscribe(dropped));
        Events.Subscribe(dropped);
        Events.Subscribe(Ping.Id, (_, _) => heard.Add("by id"));

        Events.Fire(this, new Ping());
        Frames();

        Assert.Equal(["by id"], heard);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_record_returned_twice_is_not_lent_twice()
    {
        var ping = new Ping();
        ReferencePool.Return(ping);
        ReferencePool.Return(ping);

        Assert.Single(TakeErrors());
        // If the second return had been stored too, both calls would get the same record.
        Assert.NotSame(ReferencePool.Take<Ping>(), ReferencePool.Take<Ping>());
    }

    private sealed record Ping : GameEvent<Ping>, IPooled
    {
        public int Number { get; set; }

        public void Clear() => Number = 0;
    }
}
