/*
 * Lays out the purchase dialog as one tree: the goods with their price, a notice that nothing is
 * charged, and two buttons. It only builds; SimulatedStore shows the returned root and attaches
 * the click handlers.
 */
using DIRida;
using Keep.Content;
using static Keep.Content.Kit;

namespace Keep.Host;

/// <summary>The simulated store's question: buy this, or not?</summary>
internal static class StoreSheet
{
    /// <summary>
    /// Into fills each out button while the tree is being built, so both are set on return. The
    /// price is shown exactly as passed. Two buttons of 254 with 24 between them make 532, which is
    /// the frame's 620 less 44 at each side, so the row lines up with the well above.
    /// </summary>
    public static SceneObject Build(DRItemIAP goods, string price, out Button buy, out Button cancel) =>
        Group(
                Dimmer(),
                DialogFrame(
                    "Test Store",
                    (620, 800),
                    Well(
                            Glow(Color.White, 400).Shift(y: 44),
                            Icon($"Gem_{goods.Id}", 260).Top(14),
                            Heading(GameEntry.Localization.GetString($"{goods.NameLocalId}"), 38)
                                .Wide(20)
                                .Height(54)
                                .Bottom(72),
                            Text(price, 46).Colored(Palette.Gold).Wide(20).Height(60).Bottom(14)
                        )
                        .Wide(44)
                        .Height(410)
                        .Top(90),
                    Heading("This purchase is simulated", 30).Wide(44).Height(44).Top(518),
                    Body("No money is charged and no card is needed.", 23).Wide(44).Height(40).Top(562),
                    Row(
                            24,
                            Button(Tone.Blue, "Cancel").Named("Cancel").Width(254).Into(out cancel),
                            Button(Tone.Green, "Buy").Named("Buy").Width(254).Into(out buy)
                        )
                        .Bottom(50)
                )
            )
            .Named(nameof(StoreSheet));
}
