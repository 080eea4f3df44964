/*
 * Builds the chest-opening vault and the dialog that sums up its rewards. Vault joins the rig from
 * ChestRig, one particle fountain per kind of box, a hidden row that serves as the template for
 * drawn cards, and a tap area to go on. The fountains are gathered in the order of
 * ChestRig.Lights, so a position in form.particles means the same box as a position in that array.
 * Summary is independent of the vault and only shares its registration.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The vault in which chests are opened, and the list of what they held.</summary>
internal sealed class ChestForms : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.DrawEquipmentUI, Vault);
        catalog.Form(UIFormType.DrawEquipmentRewardDialog, Summary);
    }

    private static SceneObject Vault()
    {
        var form = new DrawEquipmentUI();
        SceneObject mouth = Node("Mouth").Shift(y: -420).Into(out form.cardSpawnPoint);
        // One fountain is added per light, all at the same spot, so only the colour of their
        // sparks tells them apart. Reordering Lights reorders form.particles as well.
        foreach (Color light in ChestRig.Lights)
            mouth.With(Fountain(light).Into(form.particles));
        return Dialog(
            form,
            Backdrop("chest_vault"),
            ChestRig.Build().OnCanvas("Chest").Into(out form.boxAnimation),
            mouth,
            Group(Pieces().Hidden().Into(out form.rowTemplate)).Named("Rows"),
            Group(Text(Localized("guide.continue"), 38).Shift(y: -140).With(Flourishes.Breathing(1.06f)))
                .Named("Next")
                .Clickable(sinks: false)
                .Into(out form.continueButton)
        );
    }

    private static SceneObject Pieces()
    {
        // The row's fields are filled while its children are built, so the component has to exist
        // first; the last With attaches it to the node.
        var row = new DrawCardList();
        return Node("Row")
            .With(
                Rays(Color.White.WithAlpha(0.55f), 820),
                Glow(Palette.Gold.WithAlpha(0.7f), 640),
                CardRow(14, out row.cardTemplate).Scale(1.5f).Into(out row.layoutGroupNew),
                (Flourishes.Stars with { Size = (20, 40), Speed = (300, 620) })
                    .OnCanvas("Stars", playsOnEnable: false)
                    .Into(out row.particle)
            )
            .With(row);
    }

    /// <summary>Coins and confetti as the lid flies up, then sparks for as long as it is open.</summary>
    private static SceneObject Fountain(Color light)
    {
        ParticleStyle confetti = Flourishes.Confetti with { Spread = 40, Speed = (900, 2100), Gravity = 700 };
        // Copied from confetti, so it keeps that Spread of 40 and follows later changes to
        // whatever is not overridden here.
        ParticleStyle coins = confetti with
        {
            Sprite = Sprites.Get("icon_coin"),
            Burst = 16,
            Speed = (800, 1400),
            Gravity = 2200,
            Drag = 0,
            Size = (44, 64),
            Colors = [Color.White],
        };
        ParticleStyle sparks = Flourishes.Glitter(radius: 110, rate: 16) with
        {
            Shape = EmitterShape.Cone,
            Speed = (140, 380),
            Life = (0.9f, 1.6f),
            Colors = [Color.White, light],
        };
        // The sparks are the root, with confetti and coins below them. None of the three plays on
        // enable, so showing the vault sets nothing off.
        return sparks
            .OnCanvas("Fountain", playsOnEnable: false)
            .With(confetti.OnCanvas("Confetti", playsOnEnable: false), coins.OnCanvas("Coins", playsOnEnable: false));
    }

    private static SceneObject Summary()
    {
        const float WellHeight = 470;
        // The view limit follows the well's height, less 16: 470 - 16 = 454. Change WellHeight and
        // both move together.
        var form = new DrawEquipmentRewardDialog { tallestView = WellHeight - 16 };
        return Dialog(
            form,
            Localized("draw.gear"),
            (700, 760),
            CardWell(WellHeight, out form.cardTemplate),
            CollectButton()
        );
    }
}
