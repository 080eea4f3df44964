/*
 * Synthesizes the sounds of fighting from short sweeps, thumps, noise and rings. Register ties
 * each SoundId to a method that returns its signal; these methods take no input and share no
 * state, though BossDied reuses Explosion and both boss sounds are built on Roar. In the
 * expressions, + layers signals and a factor sets a layer's loudness, while a chained call shapes
 * only what it is attached to, so the brackets decide which layers an effect reaches.
 */
using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Notation;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>Shots, blows and deaths. They come by the dozen, so each is short and keeps out of the shrill range.</summary>
internal sealed class CombatSounds : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Effect(SoundId.ArrowShot, ArrowShot);
        catalog.Effect(SoundId.ArrowHit, ArrowHit);
        catalog.Effect(SoundId.CannonShot, CannonShot);
        catalog.Effect(SoundId.Explosion, Explosion);
        catalog.Effect(SoundId.MagicShot, MagicShot);
        catalog.Effect(SoundId.MagicHit, MagicHit);
        catalog.Effect(SoundId.FrostShot, FrostShot);
        catalog.Effect(SoundId.FrostHit, FrostHit);
        catalog.Effect(SoundId.FireShot, FireShot);
        catalog.Effect(SoundId.LightningShot, LightningShot);
        catalog.Effect(SoundId.SwordSwing, SwordSwing);
        catalog.Effect(SoundId.SwordHit, SwordHit);
        catalog.Effect(SoundId.CreepDied, CreepDied);
        catalog.Effect(SoundId.AbilityCast, AbilityCast);
        catalog.Effect(SoundId.BoltShot, BoltShot);
        catalog.Effect(SoundId.SparkShot, SparkShot);
        catalog.Effect(SoundId.Toss, Toss);
        catalog.Effect(SoundId.Splat, Splat);
        catalog.Effect(SoundId.BossArrived, BossArrived);
        catalog.Effect(SoundId.BossDied, BossDied);
    }

    private static Signal ArrowShot() =>
        Sweep(Waveform.Triangle, 330, 210, 0.11f).Struck() + Whoosh(2600, 1200, 0.14f) * 0.45f;

    private static Signal ArrowHit() => Thump(230, 0.07f) + Burst(3000, 700, 0.05f) * 0.8f;

    /// <summary>
    /// Only the thump is driven here; the noise is added afterwards.
    /// </summary>
    private static Signal CannonShot() => Thump(80, 0.26f).Driven(2.5f) + Burst(2200, 250, 0.25f) * 1.3f;

    /// <summary>
    /// The brackets mix thump and noise before the drive, so the two distort as one. A change here
    /// is also heard in BossDied.
    /// </summary>
    private static Signal Explosion() => (Thump(58, 0.45f) + Burst(2800, 130, 0.65f, seed: 3) * 2).Driven(1.5f);

    /// <summary>
    /// The second sweep stays about a fifth above the first, since 780/520 and 1870/1250 are both
    /// near 1.5, so the pair glides as one voice.
    /// </summary>
    private static Signal MagicShot() =>
        (Sweep(Waveform.Sine, 520, 1250, 0.2f) + Sweep(Waveform.Sine, 780, 1870, 0.2f) * 0.35f)
            .Tremolo(35, 0.5f)
            .Struck(0.015f)
            .Echo(0.06f);

    private static Signal MagicHit() =>
        Sweep(Waveform.Triangle, 900, 280, 0.14f).Struck() + Ring(1400, 0.16f, (1.5f, 0.5f)) * 0.25f;

    private static Signal FrostShot() => Whoosh(1500, 3800, 0.22f) * 0.6f + Ring(1760, 0.2f, (1.34f, 0.5f)) * 0.5f;

    /// <summary>
    /// The three rings start 0.035 s apart and last 0.08 s each, so they overlap into one shatter
    /// of about 0.15 s.
    /// </summary>
    private static Signal FrostHit() =>
        Burst(5000, 1500, 0.09f) + Ring(2350, 0.08f, (1.19f, 0.7f)).Repeat(3, 0.035f, 0.6f) * 0.4f;

    private static Signal FireShot() =>
        Noise(0.35f).LowPass(500, 1600).Tremolo(27, 0.4f).Faded(0.05f, 0.28f) * 2 + Thump(110, 0.15f) * 0.4f;

    private static Signal LightningShot() =>
        (Sweep(Waveform.Square, 700, 110, 0.2f) * 0.5f + Noise(0.2f)).LowPass(4000, 1500).Tremolo(55, 0.8f).Struck();

    private static Signal SwordSwing() => Whoosh(600, 2200, 0.17f);

    private static Signal SwordHit() =>
        Thump(150, 0.1f) + Burst(3500, 900, 0.07f) + Ring(1180, 0.14f, (1.62f, 0.6f), (2.3f, 0.3f)) * 0.25f;

    private static Signal CreepDied() =>
        Sweep(Waveform.Triangle, 520, 140, 0.17f).Struck(0.006f) + Burst(1600, 300, 0.22f) * 0.9f;

    /// <summary>
    /// Two steps of rest hold the bells back, so their notes start at 0.1, 0.15 and 0.2 s, within
    /// the 0.45 s whoosh.
    /// </summary>
    private static Signal AbilityCast() =>
        (Whoosh(300, 2800, 0.45f) * 0.7f + Play(Bell, 0.05f, "r:2 D5 A5 D6:3") * 0.6f).InHall();

    /// <summary>
    /// The sweep starts at 210, where the arrow's ends, and lasts 0.18 s against 0.11 s, which
    /// makes this the heavier shot.
    /// </summary>
    private static Signal BoltShot() =>
        Thump(140, 0.09f)
        + Sweep(Waveform.Triangle, 210, 130, 0.18f).Tremolo(45, 0.5f).Struck()
        + Whoosh(2000, 800, 0.16f) * 0.4f;

    private static Signal SparkShot() =>
        Sweep(Waveform.Square, 220, 620, 0.16f).LowPass(1500, 2600).Tremolo(60, 0.7f).Struck(0.01f);

    private static Signal Toss() =>
        Sweep(Waveform.Sine, 380, 820, 0.09f).Struck(0.008f) + Whoosh(900, 1800, 0.1f) * 0.3f;

    private static Signal Splat() => Sweep(Waveform.Sine, 420, 120, 0.1f).Struck() + Burst(1300, 350, 0.13f);

    /// <summary>
    /// Two thumps, at 0 and 0.28 s, sound under a roar that rises from 95 to 125; the roar in
    /// BossDied falls instead.
    /// </summary>
    private static Signal BossArrived() => (Thump(55, 0.3f).Repeat(2, 0.28f, 1) + Roar(95, 125, 0.9f)).InHall();

    private static Signal BossDied() => (Roar(150, 50, 0.8f) + Explosion()).InHall();

    /// <summary>
    /// The second fade time is half the length, so it scales with the roar: 0.45 s for the arrival,
    /// 0.4 s for the death.
    /// </summary>
    private static Signal Roar(float from, float to, float seconds) =>
        (Sweep(Waveform.Square, from, to, seconds) + Noise(seconds) * 0.6f)
            .LowPass(1100, 450)
            .Tremolo(24, 0.6f)
            .Faded(0.08f, seconds / 2);
}
