/*
 * Builds the ability and effect lists that SandboxProcedure installs before the level loads. An
 * ability does its own damage through Strike, and names by id the effects that it leaves on its
 * targets. Those ids are resolved against the list from Effects, so an id used in Database needs
 * an entry there. SandboxPerks refers to abilities by the public ids.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The sandbox's abilities, and the status effects that they and its beacon bring.</summary>
internal static class SandboxAbilities
{
    public const int Meteor = 1;
    public const int DeepFreeze = 2;
    public const int Rally = 3;

    /// <summary>
    /// These share one list with the campaign's effects, so they must differ from every id in it as
    /// well as from each other.
    /// </summary>
    private const int Inspired = 101;
    private const int Frozen = 102;
    private const int Rallied = 103;

    /// <summary>
    /// The descriptions repeat numbers that are set elsewhere: the 3 and 8 seconds are the
    /// durations given to Frozen and Rallied in Effects. Change both together.
    /// </summary>
    public static Ability_DB Database() =>
        new()
        {
            rscIcon = Sprites.Get("icon_energy"),
            abilityList =
            [
                new Ability
                {
                    // The perk Star Iron finds the meteor by this id and doubles its damage, from
                    // 60 to 120.
                    prefabID = Meteor,
                    name = "Meteor",
                    desp = "Strikes every creep in the ring.",
                    icon = Sprites.Get("ability_meteor"),
                    cost = 40,
                    stats = Strike(damage: 60, reach: 2.2f, cooldown: 6),
                    effectDelay = Visuals.MeteorFallSeconds,
                    effectOnActivate = Visuals.Meteor,
                    effectOnTarget = Visuals.Singe,
                    soundOnActivate = Sound,
                },
                new Ability
                {
                    prefabID = DeepFreeze,
                    name = "Deep Freeze",
                    desp = "Stops every creep in the ring for 3 seconds.",
                    icon = Sprites.Get("ability_freeze"),
                    cost = 25,
                    stats = Strike(damage: 5, reach: 3, cooldown: 10, Frozen),
                    effectOnTarget = Visuals.IceSpikes,
                    soundOnActivate = Sound,
                },
                new Ability
                {
                    prefabID = Rally,
                    name = "Rally",
                    desp = "All towers reload faster for 8 seconds.",
                    icon = Sprites.Get("prop_war_banner"),
                    cost = 50,
                    useLimit = 3,
                    hideInInspector = true,
                    requireTargetSelection = false,
                    targetType = Ability._TargetType.Friendly,
                    stats = Strike(damage: 0, reach: 0, cooldown: 15, Rallied),
                    soundOnActivate = Sound,
                },
            ],
        };

    /// <summary>The campaign's, which its creeps and shots name, and three more.</summary>
    public static Effect_DB Effects()
    {
        // Minimum and maximum are equal, so the bonus is a flat 6, and it is given to direct and
        // to area damage alike.
        Effect inspired = Amounts(Inspired, "Inspired", seconds: 1, Visuals.Heartened);
        inspired.stats.damageMin = inspired.stats.damageMax = 6;
        inspired.stats.damageMin_AOE = inspired.stats.damageMax_AOE = 6;

        // More than any creep has.
        Effect frozen = Amounts(Frozen, "Frozen", seconds: 3, Visuals.Chilled);
        // Added to the creep's speed, not multiplied with it, so it must outweigh the fastest
        // creep to bring it to a stop.
        frozen.stats.speed = -10;

        // An amount in seconds, not a share: a tower that reloads in 1 second needs 0.6 while
        // rallied, and one that needs 2 seconds gets down to 1.6.
        Effect rallied = Amounts(Rallied, "Rallied", seconds: 8, Visuals.Heartened);
        rallied.stats.cooldown = rallied.stats.cooldown_AOE = -0.4f;
        return new Effect_DB { effectList = [.. Effect_DB.GetList(), inspired, frozen, rallied] };
    }

    private static SoundClip Sound => Clips.Get(SoundId.AbilityCast, nameof(SoundId.AbilityCast));

    /// <summary>
    /// Equal minimum and maximum leave nothing to chance. With no effects given, the list is empty,
    /// not null; Deep Freeze passes one and gets [102].
    /// </summary>
    private static Stats Strike(float damage, float reach, float cooldown, params List<int> effects) =>
        new()
        {
            damageMin = damage,
            damageMax = damage,
            aoeRange = reach,
            cooldown = cooldown,
            effectOnHitIDList = effects,
        };

    /// <summary>A modifier, since a shot's numbers and a creep's speed take no factors from effects.</summary>
    private static Effect Amounts(int id, string name, float seconds, SceneObject visual)
    {
        var effect = new Effect
        {
            prefabID = id,
            name = name,
            effType = Effect._EffType.Modifier,
            duration = seconds,
            activeVisualEffect = visual.Transform,
        };
        // Runs once the type is set and before the caller fills in stats, so the caller's numbers
        // are written over whatever this leaves.
        effect.Reset();
        return effect;
    }
}
