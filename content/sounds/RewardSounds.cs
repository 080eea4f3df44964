/*
 * Builds short sound effects by mixing synthesised parts and lists each one under its method's
 * name. Effect runs ToEffect on what a recipe returns, which scales the loudest peak to 0.85 and
 * cuts the silent tail. So a factor weighs one part against the others, and a factor on a whole
 * recipe changes nothing.
 */
using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Notation;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>The sounds of draws, the slot machine and the wheel.</summary>
internal sealed class RewardSounds : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Effect(SoundId.ArtifactCharge, ArtifactCharge);
        catalog.Effect(SoundId.ArtifactReveal, ArtifactReveal);
        catalog.Effect(SoundId.CardsDrawn, CardsDrawn);
        catalog.Effect(SoundId.SlotSpin, SlotSpin);
        catalog.Effect(SoundId.SlotLost, SlotLost);
        catalog.Effect(SoundId.PrizeWon, PrizeWon);
        catalog.Effect(SoundId.WheelTick, WheelTick);
        catalog.Effect(SoundId.ChanceRaised, ChanceRaised);
    }

    // Swells for exactly as long as the draw takes to reveal its artifact.
    private static Signal ArtifactCharge() =>
        (
            (
                Sweep(Waveform.Triangle, 196, 784, 1.45f, Ease.InSine).Tremolo(14, 0.6f) * 0.5f
                + Noise(1.45f).BandPass(300, 3500) * 0.3f
            ).Faded(1.2f, 0.1f)
            + Play(Harp, 0.11f, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6") * 0.4f
        ).InHall();

    private static Signal ArtifactReveal() =>
        (
            Thump(90, 0.4f)
            + Cymbal() * 0.4f
            + Play(Strings, 0.8f, "C4+G4+E5") * 0.4f
            + Play(Bell, 0.06f, "C5+G5 C6 E6 G6 C7:6") * 0.7f
        ).InHall(0.3f, 1.4f);

    private static Signal CardsDrawn() =>
        (Whoosh(700, 4000, 0.25f) * 0.6f + Play(Bell, 0.06f, "r:3 E5 A5 E6:3")).InHall();

    // Longer than any spin; the slot stops it when the card turns up.
    private static Signal SlotSpin() =>
        Play(Marimba, 0.075f, "C5 G5 E5 C6 D5 A5 F5 D6 E5 B5 G5 E6 D5 A5 F5 D6").Repeat(3, 1.2f)
        + WoodBlock(1500).Repeat(48, 0.075f) * 0.4f;

    /// <summary>
    /// The slide starts at 0.32 s, when both horn steps are over. After comes last because the
    /// glides and fades are timed from the signal's start, and silence put in earlier would use
    /// them up.
    /// </summary>
    private static Signal SlotLost() =>
        Play(Horn, 0.16f, "E4 Eb4")
        + Sweep(Waveform.Saw, 294, 247, 0.55f, Ease.InQuad)
            .LowPass(1400, 500)
            .Tremolo(8, 0.4f)
            .Faded(0.03f, 0.3f)
            .After(0.32f);

    /// <summary>
    /// Five steps of rest match the five single bell notes, so the horn chord lands with the last
    /// bell chord at 0.375 s.
    /// </summary>
    private static Signal PrizeWon() =>
        (Play(Bell, 0.075f, "C5 E5 G5 C6 G5 C6+E6:6") + Play(Horn, 0.075f, "r:5 C4+G4+E5:5") * 0.35f).InHall();

    private static Signal WheelTick() => WoodBlock(1150);

    /// <summary>
    /// The echo repeats at 0.12, 0.24 and 0.36 s, at 0.3, 0.09 and 0.027 of the level.
    /// </summary>
    private static Signal ChanceRaised() =>
        (Sweep(Waveform.Sine, 400, 1200, 0.25f).Faded(0.05f, 0.15f) * 0.4f + Play(Bell, 0.07f, "r G5 B5 D6:2")).Echo(
            0.12f
        );
}
