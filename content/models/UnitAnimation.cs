/*
 * Defines one animator graph for all units, with a named placeholder clip in each state that
 * Figure.Build swaps for the model's own. Destroyed and Destination last as long as their flags
 * are on, while Spawn and Construct return to Idle when their clips finish. Hit and Attack are
 * overlays that start only while Destroyed is off.
 */
namespace Keep.Content;

/// <summary>The states that every unit goes through. Each plays a placeholder, which a unit replaces with its own clip.</summary>
public static class UnitAnimation
{
    public static AnimatorGraph Graph { get; } =
        new AnimatorGraph { Name = "Unit" }
            .State("Idle", Placeholder("Idle"), loop: true)
            .State("Move", Placeholder("Move"), loop: true)
            .State("Spawn", Placeholder("Spawn"))
            .State("Destroyed", Placeholder("Destroyed"))
            .State("Destination", Placeholder("Destination"))
            .State("Construct", Placeholder("Construct"))
            .State("Deconstruct", Placeholder("Deconstruct"))
            .FromAny("Destroyed", [When.On("Destroyed")], fade: 0.05f)
            .FromAny("Destination", [When.On("Destination")])
            .FromAny("Spawn", [When.Triggered("Spawn")], fade: 0)
            .FromAny("Construct", [When.Triggered("Construct")], fade: 0)
            .FromAny("Deconstruct", [When.Triggered("Deconstruct")])
            .From("Idle", "Move", [When.Above("Speed", 0)])
            .From("Move", "Idle", [When.AtMost("Speed", 0)])
            .From("Spawn", "Idle", [When.Finished])
            .From("Construct", "Idle", [When.Finished])
            .From("Destroyed", "Idle", [When.Off("Destroyed")], fade: 0.25f)
            .From("Destination", "Idle", [When.Off("Destination")])
            .Overlay("Hit", Placeholder("Hit"), When.Triggered("Hit"), When.Off("Destroyed"))
            .Overlay("Attack", Placeholder("Attack"), When.Triggered("Attack"), When.Off("Destroyed"));

    /// <summary>
    /// Figure.Build finds the clip to replace by this "Dummy" prefix, so both must change together.
    /// A unit without a Spawn clip of its own passes through that state in 0.1 seconds.
    /// </summary>
    private static Clip Placeholder(string role) => new("Dummy" + role, 0.1f);
}
