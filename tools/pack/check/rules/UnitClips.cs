/*
 * Compares the timing and cues of animation clips with the code that relies on them. Units go
 * through Faults, which gathers the cues of their clips and looks for a method of the same name on
 * the components beside the animator. Weapons are checked in Check itself, for the footstep cue
 * and the moment of the shot.
 */
namespace Keep.Pack;

/// <summary>
/// What the rules expect of a unit's clips: a shot leaves while its attack still plays, something hears each cue, and
/// the hero's walk cues her footsteps.
/// </summary>
internal sealed class UnitClips : IContentRule
{
    private const string Footstep = nameof(HeroAnimationEventBehaviour.Step);

    public void Check(ContentCheck content)
    {
        content.ReportUnits<Unit>(Faults);
        foreach ((Weapon weapon, SourceLine where) in content.Components<Weapon>())
        {
            // A weapon without a walk clip has no cues, so it is reported here too.
            if (!CuesOf(weapon.clipMove).Contains(Footstep))
                content.Report(where, $"The walk of {weapon.SceneObject} has no cue '{Footstep}'.");
            // A comparison with null is false, so a weapon without an attack clip passes.
            if (weapon.animationAttackDelay > weapon.clipAttack?.Length)
                content.Report(where, $"{weapon.SceneObject} shoots after its attack has ended.");
        }
    }

    private static IEnumerable<string> Faults(Unit unit)
    {
        if (unit.animationAttackDelay > unit.clipAttack?.Length)
            yield return "shoots after its attack has ended";

        Clip?[] clips =
        [
            unit.clipIdle,
            unit.clipMove,
            unit.clipAttack,
            unit.clipHit,
            unit.clipSpawn,
            unit.clipDestroyed,
            unit.clipDestination,
            unit.clipConstruct,
            unit.clipDeconstruct,
        ];
        // The hero's footstep is added even if none of these clips cues it, since her walk comes
        // with the weapon. So she always needs a listener for it.
        IEnumerable<string> cues = clips.SelectMany(CuesOf).Concat(unit.IsHero() ? [Footstep] : []).Distinct();
        Component[] listeners = [.. (unit.animatorT?.SceneObject ?? unit.SceneObject).Components];
        foreach (string cue in cues.Where(cue => listeners.All(listener => listener.GetType().GetMethod(cue) is null)))
            yield return $"has nothing beside its animator that hears the cue '{cue}'";
    }

    private static IEnumerable<string> CuesOf(Clip? clip) => clip?.Cues.Select(cue => cue.Name) ?? [];
}
