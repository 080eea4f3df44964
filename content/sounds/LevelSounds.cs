/*
 * Synthesizes the sounds of a level's course, from coins and building to the fall of the castle,
 * and registers each under its SoundId. Most are a low thump or noise for weight with a few
 * pitched notes or coins on top. The delays and rests are worked out against the other layers'
 * lengths, so these numbers belong together.
 */
using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Notation;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>The sounds of a level: coins, building, waves and the castle.</summary>
internal sealed class LevelSounds : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Effect(SoundId.CoinCollected, CoinCollected);
        catalog.Effect(SoundId.CoinLanded, CoinLanded);
        catalog.Effect(SoundId.HeroStep, HeroStep);
        catalog.Effect(SoundId.BuildStarted, BuildStarted);
        catalog.Effect(SoundId.TowerBuilt, TowerBuilt);
        catalog.Effect(SoundId.TowerUpgraded, TowerUpgraded);
        catalog.Effect(SoundId.TowerSold, TowerSold);
        catalog.Effect(SoundId.WaveStarted, WaveStarted);
        catalog.Effect(SoundId.WaveCleared, WaveCleared);
        catalog.Effect(SoundId.LifeLost, LifeLost);
        catalog.Effect(SoundId.CastleFallen, CastleFallen);
    }

    private static Signal CoinCollected() => Coin(1568) * 0.7f + Coin(2093).After(0.055f);

    private static Signal CoinLanded() => Coin(1760) + Coin(2217).After(0.03f) * 0.35f + Thump(260, 0.05f) * 0.4f;

    private static Signal HeroStep() => Thump(120, 0.07f) + Burst(1800, 500, 0.09f) * 1.2f;

    private static Signal BuildStarted() =>
        (WoodBlock(420) + Thump(140, 0.09f) * 0.7f).Repeat(3, 0.14f, 0.9f).InHall(0.1f);

    /// <summary>
    /// The rest of two steps lets the thump speak first: the notes rise from 0.16 s and reach the
    /// chord at 0.32 s.
    /// </summary>
    private static Signal TowerBuilt() =>
        (
            Thump(75, 0.35f).Driven(2) + Burst(1500, 200, 0.45f) + Play(Marimba, 0.08f, "r:2 F4 A4 C5+F5:3") * 0.6f
        ).InHall(0.15f);

    /// <summary>
    /// The bells climb the same F major chord as the marimba in TowerBuilt, an octave higher.
    /// </summary>
    private static Signal TowerUpgraded() =>
        (
            Thump(85, 0.3f).Driven(2) + Whoosh(400, 3000, 0.35f) * 0.4f + Play(Bell, 0.07f, "r F5 A5 C6 F6:4") * 0.7f
        ).InHall();

    /// <summary>
    /// Four coins, from 0.1 s to 0.28 s, fall within the 0.35 s burst.
    /// </summary>
    private static Signal TowerSold() =>
        Burst(1400, 250, 0.35f) * 1.5f + Coin(1976).Repeat(4, 0.06f, 0.75f).After(0.1f) * 0.7f;

    /// <summary>
    /// The last chord comes after three steps of 0.12 s, so the second drum beat, at 0.36 s, lands
    /// on it.
    /// </summary>
    private static Signal WaveStarted() =>
        (Play(Horn, 0.12f, "D3+A3:2 D3+A3 A3+D4:6") + BassDrum().Repeat(2, 0.36f)).InHall(0.3f, 1.3f);

    /// <summary>
    /// The flute rests for three steps and enters with the harp's closing chord, at 0.24 s.
    /// </summary>
    private static Signal WaveCleared() =>
        (Play(Harp, 0.08f, "F4 A4 C5 F5+A5:3") + Play(Flute, 0.08f, "r:3 F5:4") * 0.6f).InHall();

    private static Signal LifeLost() =>
        (Thump(70, 0.4f).Driven(2) + Burst(2000, 200, 0.3f) + Play(Bell, 0.13f, "Bb4 E4:2") * 0.7f).InHall();

    /// <summary>
    /// Six smaller blows, from 0.25 s to 1.1 s, tumble through the 1.8 s rumble.
    /// </summary>
    private static Signal CastleFallen() =>
        (
            Thump(50, 1.1f).Driven(3)
            + Burst(2500, 120, 1.8f).Tremolo(11, 0.5f) * 2
            + (Thump(110, 0.12f) + Burst(1500, 400, 0.12f, seed: 2)).Repeat(6, 0.17f, 0.75f).After(0.25f) * 0.7f
            + Play(Bell, 1.6f, "D3") * 0.7f
        ).InHall(0.25f, 1.4f);
}
