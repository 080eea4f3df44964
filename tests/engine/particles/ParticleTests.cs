/*
 * Spawns particle effects from styles, runs them for a simulated time and checks how many
 * particles live, where they are drawn and what is allocated. Most expected counts follow from the
 * burst and rate of a style and the time that has passed. Several tests switch one effect off and
 * start another, since effects may take over the room in shared storage that others have left, and
 * must not disturb each other there.
 */
namespace Keep.Engine.Tests;

public sealed class ParticleTests : TestWorld
{
    private static Particles Spawn(ParticleStyle style) => style.InWorld("Effect").Spawn().Require<Particles>();

    /// <summary>
    /// Each run lasts 1.5 seconds and no particle dies in it. One round gives the burst of 5 and 10
    /// whole particles from the rate of 10.5: 15. Looping adds a second burst and half a round of 5
    /// more: 25. With a delay of one second only the first half round has run: 5 + 5 = 10.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1 / 60.0, 15)]
    [InlineData(false, 0, 0.125, 15)]
    [InlineData(true, 0, 1 / 60.0, 25)]
    [InlineData(true, 1, 1 / 60.0, 10)]
    public void Emission_follows_the_rounds_whatever_the_frame_rate(bool loops, float delay, double frame, int count)
    {
        Particles effect = Spawn(
            new()
            {
                Burst = 5,
                Rate = 10.5f,
                Duration = 1,
                Delay = delay,
                Loops = loops,
                Life = 9,
            }
        );
        // Comes to 90 frames or 12, so both frame lengths cover the same 1.5 seconds.
        Frames((int)Math.Round(1.5 / frame), frame);
        Assert.Equal((count, loops), (effect.Count, effect.IsEmitting));
    }

    /// <summary>
    /// Without drag the height after a second is 4 - 10 / 2 = -1. With a drag of 2 the speed tends
    /// to -5, so the height is -5 + 4.5 * (1 - e^-2) = -1.109. X is 5 for a particle that follows
    /// the effect and 0 for one left where it was born.
    /// </summary>
    [Theory]
    [InlineData(0, true, 5, -1)]
    [InlineData(0, false, 0, -1)]
    [InlineData(2, false, 0, -1.109f)]
    public void Particles_fall_slow_down_and_follow_or_stay_behind(float drag, bool follows, float x, float y)
    {
        new SceneObject("Camera").With(new Camera()).Spawn().Transform.Position = new(0, 0, -50);
        var style = new ParticleStyle
        {
            Burst = 1,
            Life = 2,
            Shape = EmitterShape.Cone,
            Spread = 0,
            Speed = 4,
            Gravity = 10,
        };
        Particles effect = Spawn(style with { Drag = drag, Follows = follows });
        Frames();
        // Moved only after the first frame has emitted the particle, for otherwise it would be
        // born at the new place in either case.
        effect.Transform.Position = new(5, 0, 0);
        Seconds(1);
        AssertNear(new(x, y, 0), Assert.Single(World.Draw().Passes[0].BlendedCalls).Geometry!.Bounds.Center, 0.01f);
    }

    [Fact]
    public void Orders_reach_child_emitters_and_a_pooled_effect_starts_clean()
    {
        var style = new ParticleStyle
        {
            Burst = 3,
            Loops = true,
            Life = 9,
        };
        SceneObject effect = style.InWorld("Effect").With(style.InWorld("Child")).Instantiate();
        (Particles parent, Particles child) = (effect.Require<Particles>(), effect.GetAllBelow<Particles>()[1]);
        Frames();
        parent.Stop();
        // Long enough for another round, as the six particles after 1.5 seconds further down show.
        // The count staying at 3 proves that the child was stopped too.
        Seconds(2);
        Assert.Equal((3, 3), (parent.Count, child.Count));

        parent.Clear();
        Assert.False(child.IsPlaying);
        parent.Play();
        Seconds(1.5);
        Assert.Equal(6, child.Count);

        // Switching off and on must drop the old particles and start a new round, which leaves one
        // burst of 3 rather than adding to the 6.
        effect.Active = false;
        effect.Active = true;
        Frames();
        Assert.Equal((3, 3), (parent.Count, child.Count));
    }

    [Fact]
    public void Emitters_that_take_the_room_of_switched_off_ones_keep_their_particles_apart()
    {
        var style = new ParticleStyle
        {
            Burst = 4,
            Loops = true,
            Life = 9,
        };
        Particles first = Spawn(style);
        Frames();
        first.SceneObject.Active = false;

        // The second takes the room that the first left, and the first, switched on again, takes new room.
        Particles second = Spawn(style);
        Frames();
        first.SceneObject.Active = true;
        Frames();
        Assert.Equal((4, 4), (first.Count, second.Count));

        // Clearing the second must not touch the four of the first, which would happen if both
        // used the same room.
        second.Clear();
        Seconds(0.5);
        Assert.Equal((4, 0), (first.Count, second.Count));
        second.SceneObject.Active = false;
        // A smaller burst than the one that used this room before, so any particles left over
        // there would show in its count.
        Particles third = Spawn(style with { Burst = 2 });
        Frames();
        Assert.Equal((4, 0, 2), (first.Count, second.Count, third.Count));
    }

    [Fact]
    public void On_a_scaled_canvas_particles_stay_flat_and_keep_canvas_units_until_they_die()
    {
        SceneObject effect = new ParticleStyle
        {
            Burst = 20,
            Speed = 100,
            Size = 10,
        }.OnCanvas("Effect");
        // The small scale would shrink the quads a hundredfold if it reached the mesh, while the
        // checks expect sizes and distances in canvas units.
        effect.Transform.LocalScale = new(0.01f);
        new SceneObject("Canvas", new CanvasRect()).With(new Canvas()).With(effect).Spawn();
        VertexBuilder mesh = effect.Require<ParticleGraphic>().Mesh;
        Frames(31);

        // Twenty particles of four corners each. The first frame emits them and the other 30 are
        // half a second of flight, so at a speed of 100 their centres lie 50 from the middle. The
        // same diagonal for each quad shows that none is turned.
        Assert.Equal(80, mesh.VertexCount);
        foreach (FlatVertex[] quad in mesh.Vertices.ToArray().Chunk(4))
        {
            AssertNear(new(10, 10, 0), quad[2].Position - quad[0].Position, 0.1f);
            Assert.Equal(50, ((quad[0].Position + quad[2].Position) / 2).XY.Length(), 0.1f);
        }
        Seconds(1);
        Assert.Equal(0, mesh.VertexCount);
    }

    [Fact]
    public void A_steady_stream_allocates_nothing_and_leaves_the_games_dice_alone()
    {
        new SceneObject("Camera").With(new Camera()).Spawn().Transform.Position = new(0, 0, -50);
        Spawn(
            new()
            {
                Rate = 100,
                Loops = true,
                Speed = (1, 2),
                Facing = ParticleFacing.Flight,
            }
        );
        // Lets the stream settle and the first drawing happen, so that what is allocated once at
        // the start falls outside the measured frame.
        Seconds(2);
        World.Draw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the clock and the world directly, so the measured stretch holds only the frame and
        // its drawing.
        Clock.Advance(FrameTime);
        World.Frame();
        World.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A fresh generator with the same seed must give the same first number, which it would not
        // if the particles had drawn from the world's. Nothing in this test may take a number
        // before this.
        Assert.Equal(new Random(new WorldSetup().Seed).Next(), World.Random.Next());
    }

    [Fact]
    public void Effects_at_once_draw_apart_and_a_new_one_draws_in_the_room_of_those_that_ended()
    {
        new SceneObject("Camera").With(new Camera()).Spawn().Transform.Position = new(0, 0, -50);
        var style = new ParticleStyle { Burst = 20, Life = 0.5f };
        Spawn(style);
        Spawn(style with { Burst = 5 }).Transform.Position = new(10, 0, 0);
        Frames();
        // Two triangles for each of the 20 + 5 particles.
        Assert.Equal(50, World.Draw().Passes[0].BlendedCalls.Sum(call => call.TriangleCount));

        // Outlasts the life of half a second, so both effects are empty. The 18 particles that
        // follow fit where 20 were, and drawing them may allocate nothing.
        Seconds(1);
        Spawn(style with { Burst = 18 });
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        DrawPass pass = World.Draw().Passes[0];
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(36, pass.BlendedCalls.Sum(call => call.TriangleCount));
    }
}
