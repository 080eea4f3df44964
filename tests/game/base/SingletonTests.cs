/*
 * Checks two kinds of singleton through small private classes. Keeper is a component that the
 * first read of Instance puts in the world; Open and Closed are plain classes that differ in their
 * constructor.
 */
namespace DIRida.Tests;

public sealed class SingletonTests : TestWorld
{
    [Fact]
    public void A_component_singleton_outlives_a_level_and_is_made_anew_once_destroyed()
    {
        Scene level = Scenes.Load("Level");
        Keeper first = Keeper.Instance;
        Scenes.Unload(level);
        Assert.Same(first, Keeper.Instance);
        Assert.True(first.FoundItself);

        Keeper.DestoryInstance();
        Keeper second = Keeper.Instance;
        Frames();

        Assert.Equal((false, true, "Keeper"), (first.IsAlive(), second.IsAlive(), second.SceneObject.Name));
    }

    [Fact]
    public void A_locked_singleton_refuses_a_class_that_anyone_could_construct()
    {
        Assert.Same(Closed.Instance, Closed.Instance);
        Assert.StartsWith("Open has", Assert.Throws<InvalidOperationException>(() => Open.Instance).Message);
    }

    private sealed class Keeper : ComponentSingleton<Keeper>
    {
        public bool FoundItself { get; private set; }

        /// <summary>
        /// Instance must already be set when OnCreate runs, or reading it here would not give this
        /// object.
        /// </summary>
        protected override void OnCreate() => FoundItself = Instance == this;
    }

    /// <summary>
    /// With no constructor declared, C# supplies a public one, which makes reading Instance throw;
    /// the private one in Closed is accepted.
    /// </summary>
    private sealed class Open : TSingleton<Open>;

    private sealed class Closed : TSingleton<Closed>
    {
        private Closed() { }
    }
}
