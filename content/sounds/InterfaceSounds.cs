/*
 * Synthesizes the sounds of menus and of a level's end, one method for each SoundId in Register.
 * Play takes the seconds of one step and a string of notes, where :3 lasts three steps, r rests
 * and + joins notes into a chord. Other layers are timed by hand to those steps, so a new tempo
 * means new delays.
 */
using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Notation;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>The sounds of buttons, dialogs and the results of a level.</summary>
internal sealed class InterfaceSounds : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Effect(SoundId.ButtonClick, ButtonClick);
        catalog.Effect(SoundId.DialogOpen, DialogOpen);
        catalog.Effect(SoundId.DialogClose, DialogClose);
        catalog.Effect(SoundId.InvalidAction, InvalidAction);
        catalog.Effect(SoundId.Purchase, Purchase);
        catalog.Effect(SoundId.Victory, Victory);
        catalog.Effect(SoundId.Defeat, Defeat);
    }

    private static Signal ButtonClick() => Sweep(Waveform.Sine, 480, 820, 0.08f).Struck() + WoodBlock(1300) * 0.25f;

    private static Signal DialogOpen() => Whoosh(500, 2200, 0.18f) * 0.5f + Play(Marimba, 0.06f, "r G4 D5");

    private static Signal DialogClose() => Whoosh(1800, 450, 0.15f) * 0.5f + Play(Marimba, 0.05f, "D5 G4");

    private static Signal InvalidAction() => Play(Horn, 0.045f, "Eb3:2 r C3:3");

    /// <summary>
    /// The coins ring at 0, 0.04 and 0.08 s, and two steps of rest bring the bells in after them,
    /// at 0.14 s.
    /// </summary>
    private static Signal Purchase() =>
        (Coin(2100).Repeat(3, 0.04f, 0.8f) * 0.5f + Play(Bell, 0.07f, "r:2 G5 C6+E6:3")).InHall();

    /// <summary>
    /// Nine steps of 0.11 s lead up to the last chord, so the drum and cymbal wait 0.99 s to land
    /// on it.
    /// </summary>
    private static Signal Victory() =>
        (
            Play(Horn, 0.11f, "G4 C5 E5 G5:3 E5 F5 A5 G5+C6:9")
            + Play(Horn, 0.11f, "r:3 C4+E4:4 C4+F4:2 C3+E4+G4:9") * 0.55f
            + Play(Bell, 0.07f, "C6 E6 G6 C7:6").After(1) * 0.5f
            + Snare().Repeat(3, 0.11f) * 0.5f
            + (BassDrum() + Cymbal() * 0.6f).After(0.99f)
        ).InHall(0.25f, 1.4f);

    /// <summary>
    /// Eight steps of 0.17 s come before the final D4, hence the drum at 1.36 s.
    /// </summary>
    private static Signal Defeat() =>
        (
            Play(Horn, 0.17f, "A4:2 G4:2 F4:2 E4:2 D4:7")
            + Play(Strings, 0.17f, "D3+Bb3:4 C#3+A3:4 D3+F3+A3:7") * 0.45f
            + BassDrum().After(1.36f)
        ).InHall(0.25f, 1.4f);
}
