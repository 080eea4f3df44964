/*
 * Checks the shots of turrets, pets and weapons, and one setting that scales damage. Units and
 * weapons share Faults, which yields the end of a sentence, and the caller puts the name of the
 * owner before it. The known sound ids are gathered once and passed along.
 */
using static DIRida.Constant.Config;

namespace Keep.Pack;

/// <summary>Whatever shoots has a shot that is seen and heard, arrives, and lands with its whole damage.</summary>
internal sealed class UnitShots : IContentRule
{
    public void Check(ContentCheck content)
    {
        // Zero counts as known, so a shot whose sound is 0 needs no row.
        HashSet<int> sounds = [0, .. content.Rows<DRSound>().Select(sound => sound.Row.Id)];

        // The hero's shot comes with her weapon.
        content.ReportUnits<Unit>(unit =>
            (unit.IsTurret() || unit.IsPet()) && !unit.IsHero() ? Faults(unit.shootObject, sounds) : []
        );
        foreach ((Weapon weapon, SourceLine where) in content.Components<Weapon>())
        {
            foreach (string fault in Faults(weapon.ShootObject, sounds))
                content.Report(where, $"{weapon.SceneObject} {fault}.");
        }

        // Only the first entry is read: "1,0.8" passes and "0.9,0.8" is reported. A missing
        // setting passes.
        if (
            content.Config.GetValueOrDefault(GameMagicTowerDmgReduce) is { } chain
            && Utility.Parse.parseFloat(chain.Value.Split(',')[0], fallback: 1) != 1
        )
            content.Report(chain.Where, "The first entry scales every shot of the game, and must be 1.");
    }

    private static IEnumerable<string> Faults(ShootObject? shot, HashSet<int> sounds)
    {
        switch (shot)
        {
            // The iterator must end here, because the sound check below reads the shot.
            case null:
                yield return "has no shot";
                yield break;
            // The first case that fits wins, so an electric shot with neither speed nor lines is
            // reported only for its speed.
            case { type: ShootObject._Type.Projectile or ShootObject._Type.Electric, speed: <= 0 }:
                yield return "has a shot that never arrives";
                break;
            case { type: ShootObject._Type.Beam or ShootObject._Type.Electric, lines: [] }:
            case { type: ShootObject._Type.Lightning, lightningRenderers: [] }:
                yield return "has a shot without lines to draw it";
                break;
        }
        foreach (int sound in new[] { shot.shootSound, shot.hitSound }.Except(sounds))
            yield return $"has a shot with the unknown sound {sound}";
    }
}
