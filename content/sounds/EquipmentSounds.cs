using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Notation;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>The sounds of wearing and merging equipment.</summary>
internal sealed class EquipmentSounds : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Effect(SoundId.Equipped, Equipped);
        catalog.Effect(SoundId.Merging, Merging);
    }

    // A buckle snaps shut.
    private static Signal Equipped() =>
        Thump(150, 0.12f) + WoodBlock(1900) * 0.5f + Play(Bell, 0.05f, "r A5 E6:2") * 0.4f;

    // Three strokes on an anvil, then the new piece flies off.
    private static Signal Merging() =>
        (
            Thump(120, 0.14f).Repeat(3, 0.16f) * 0.7f
            + Play(Bell, 0.16f, "C6 E6 G6") * 0.6f
            + Whoosh(500, 4000, 0.5f).After(0.7f) * 0.6f
        ).InHall();
}
