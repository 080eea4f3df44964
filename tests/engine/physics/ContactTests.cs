/*
 * Places boxes and other shapes beside each other, runs one physics step at a time and compares
 * what the listeners heard, in order. Each Ear writes to the one list m_Heard, which Step clears,
 * fills by running a frame and joins into a line. A note names the listener first, then + for
 * enter, = for stay or - for exit, then the other object. The order of the notes is part of what
 * is checked, so the order in which the objects are made matters too.
 */
namespace Keep.Engine.Tests;

public class ContactTests : TestWorld
{
    private readonly List<string> m_Heard = [];

    [Fact]
    public void Both_sides_hear_of_a_contact_and_exits_come_first()
    {
        Make("left", x: 0, trigger: true);
        Make("right", x: 5, trigger: true);
        // Stands where the right one stands but senses only layer 9, which the hero is not on, so
        // it must stay out of the notes.
        Make("picky", x: 5, trigger: true).Require<Collider>().Senses = LayerMask.Of(9);
        Ear hero = Make("hero", x: 5);

        Assert.Equal("right+hero hero+right", Step());
        Assert.Equal("right=hero hero=right", Step());
        hero.Transform.Position = default;
        // Leaving one trigger and entering another fall in the same step, and both sides hear of
        // the exit before anyone hears of the entry.
        Assert.Equal("right-hero hero-right left+hero hero+left", Step());
    }

    [Theory]
    [InlineData("off", "slot-hero")]
    [InlineData("destroyed", "slot-hero")]
    [InlineData("off and on", "slot-hero hero-slot slot+hero hero+slot")]
    public void Switching_off_or_destroying_ends_a_contact_for_those_still_running(string fate, string heard)
    {
        Make("slot", x: 0, trigger: true);
        SceneObject hero = Make("hero", x: 0).SceneObject;
        Step();

        // For "destroyed" this leaves the hero on, so that destruction alone ends the contact. For
        // the others it switches the hero off, and "off and on" switches it back before the next
        // step.
        hero.Active = fate == "destroyed";
        if (fate == "destroyed")
            hero.DestroyNow();
        else
            hero.Active = fate == "off and on";
        Assert.Equal(heard, Step());
    }

    [Fact]
    public void What_one_listener_switches_off_makes_no_later_contact_and_its_fault_stops_nothing()
    {
        Ear first = Make("first", x: 0, trigger: true);
        Ear second = Make("second", x: 0, trigger: true);
        Make("hero", x: 0);
        // Runs during the delivery of the first contact, before the second has been told of its
        // own. The second must then stay silent, while the hero still hears of the first despite
        // the exception, which is recorded once.
        first.Entered = () =>
        {
            second.SceneObject.Active = false;
            throw new InvalidOperationException();
        };

        Assert.Equal("first+hero hero+first", Step());
        Assert.Equal("first=hero hero=first", Step());
        Assert.Single(TakeErrors());
    }

    // A trigger far from every solid is passed by unplaced; one that has just come from there must still be found by the
    // very edge of its turned, stretched or scaled volume, and not a hair beyond it.
    [Theory]
    [InlineData("turned box", 1.2f, true)]
    [InlineData("turned box", 1.25f, false)]
    [InlineData("lying capsule", 2.45f, true)]
    [InlineData("lying capsule", 2.55f, false)]
    [InlineData("scaled sphere", 1.9f, true)]
    [InlineData("scaled sphere", 2.1f, false)]
    public void A_trigger_that_comes_from_afar_touches_by_its_farthest_point(string shape, float x, bool touches)
    {
        Make("hero", x: 0);
        var carrier = new SceneObject("carrier").Spawn();
        // The hero reaches 0.5 from its centre. The box turned by 45 degrees adds half its
        // diagonal, 0.707, so they touch up to 1.207. The lying capsule adds half its height: 2.5.
        // The sphere of radius 0.5, scaled by 3, adds 1.5: 2.0. The tested distances lie just on
        // either side of these.
        Collider collider = shape switch
        {
            "turned box" => new BoxCollider { IsTrigger = true },
            "lying capsule" => new CapsuleCollider
            {
                IsTrigger = true,
                Radius = 0.25f,
                Height = 4,
            },
            _ => new SphereCollider { IsTrigger = true },
        };
        var trigger = new SceneObject("trigger").With(collider, new Ear { Heard = m_Heard });
        trigger.Spawn(carrier.Transform);
        trigger.Transform.LocalRotation = shape switch
        {
            "turned box" => Quaternion.FromEuler(new(0, 45, 0)),
            "lying capsule" => Quaternion.FromEuler(new(0, 0, 90)),
            _ => Quaternion.Identity,
        };
        float scale = shape == "scaled sphere" ? 3 : 1;
        carrier.Transform.LocalScale = new(scale);
        // Only the parent moves, from far away to near, so the trigger's place, turn and size have
        // to be brought up to date through it.
        carrier.Transform.Position = new(50, 0, 0);
        Assert.Equal("", Step());

        carrier.Transform.Position = new(x, 0, 0);
        Assert.Equal(touches ? "trigger+hero hero+trigger" : "", Step());
    }

    private Ear Make(string name, float x, bool trigger = false)
    {
        var ear = new Ear { Heard = m_Heard };
        new SceneObject(name).With(new BoxCollider { IsTrigger = trigger }, ear).Spawn().Transform.Position = new(
            x,
            0,
            0
        );
        return ear;
    }

    /// <summary>
    /// A frame of 0.02 seconds is one step, so each contact gives at most one round of notes.
    /// </summary>
    private string Step()
    {
        m_Heard.Clear();
        Frames(1, 0.02);
        return string.Join(' ', m_Heard);
    }

    private sealed class Ear : Component, IContactListener
    {
        public List<string> Heard = [];
        public Action? Entered;

        public void OnContactEnter(Collider other)
        {
            // Noted before the callback, so an entry is heard even when the callback throws.
            Note('+', other);
            Entered?.Invoke();
        }

        public void OnContactStay(Collider other) => Note('=', other);

        public void OnContactExit(Collider other) => Note('-', other);

        private void Note(char sign, Collider other) => Heard.Add(SceneObject.Name + sign + other.SceneObject.Name);
    }
}
