/*
 * Builds the artifact page in two stages: a dig scene that is on from the start, and a hidden
 * result with the artifact's icon, name, text and claim button. Register hands Build to the
 * catalog, and Build creates one DrawArtifactUI whose fields the Into calls fill while the tree is
 * put together. The stone, glow and picks go to digContent, the shards to particle and the result
 * to rewardContent. The glow and the shards both take their length from DrawArtifactUI.DigSeconds,
 * so they stay in step when it changes.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The buried shrine, where two picks crack a rune stone and an artifact rises out of it.</summary>
internal sealed class ArtifactForm : IContentSource
{
    /// <summary>
    /// Moves the whole dig group, and the shards are placed from it too: -60 + 40 = -20, a little
    /// above the stone's middle.
    /// </summary>
    private const float StoneY = -60;
    private const float ArtifactY = 110;

    private static readonly Color s_RuneLight = Color.Hex(0x7dffe0);

    public void Register(Catalog catalog) => catalog.Form(UIFormType.DrawArtifactUI, Build);

    private static SceneObject Build()
    {
        var form = new DrawArtifactUI();
        return Page(
            form,
            Backdrop("relic_shrine"),
            Group(
                    Glow(s_RuneLight, 700).With(Growing(0.3f, 1.6f, DrawArtifactUI.DigSeconds, Ease.InQuad)),
                    Picture("relic_stone").With(Flourishes.Rocking(2.5f, 0.07f)),
                    Pick(side: 1),
                    Pick(side: -1)
                )
                .Shift(y: StoneY)
                .Into(out form.digContent),
            Chips().Shift(y: StoneY + 40).Into(out form.particle),
            Find(form).Hidden().Into(out form.rewardContent)
        );
    }

    private static SceneObject Pick(int side)
    {
        // The side also sets the rhythm: 0.2 + 0.02 = 0.22 for side 1 and 0.18 for side -1, so the
        // two picks drift apart instead of striking together.
        TweenPlayer swing = Flourishes.Rocking(36, 0.2f + 0.02f * side);
        swing.Ease = Ease.InQuad;
        SceneObject hand = Node("Hand")
            .Shift(side * 215, -30)
            .With(Picture("relic_pick").Pivot(0.5f, 0.08f).Shift(y: 105).With(swing));
        // Mirroring the parent flips the picture and its swing together, so one set of numbers
        // serves both sides. Side must be 1 or -1, since any other value would also resize the
        // pick.
        hand.Transform.LocalScale = new Vector3(side, 1, 1);
        return hand;
    }

    private static SceneObject Chips()
    {
        // With no burst, the shards come as a steady stream for the length of the dig. They wait
        // for the form to start them through its particle field, because playsOnEnable is false.
        ParticleStyle chips = Flourishes.Stars with
        {
            Sprite = Sprites.Get("fx_shard"),
            Duration = DrawArtifactUI.DigSeconds,
            Burst = 0,
            Rate = 36,
            Radius = 90,
            Gravity = 1500,
            Drag = 1,
            Colors = [Color.Hex(0x9aa3cf), Color.Hex(0x6a72a8), s_RuneLight],
        };
        return chips.OnCanvas("Chips", playsOnEnable: false);
    }

    private static SceneObject Find(DrawArtifactUI form)
    {
        // Made before the tree, because the Into calls below write the icon and both labels into
        // its fields. It joins the tree only at the end, on the root named "Find".
        var artifact = form.drawRewardArtifact = new DrawRewardArtifact();
        return Group(
                Group(
                        Rays(s_RuneLight.WithAlpha(0.7f), 1100),
                        Glow(Color.White, 620),
                        Picture("relic_halo"),
                        Icon("card_bomb", 230).Into(out artifact.icon).With(Flourishes.Rocking(4, 1.4f)),
                        Flourishes.Glitter(240, 9).OnCanvas("Glitter")
                    )
                    .Shift(y: ArtifactY)
                    .With(Growing(0.2f, 1, 0.45f, Ease.OutBack)),
                (Flourishes.Stars with { Burst = 36, Speed = (600, 1500) }).OnCanvas("Stars").Shift(y: ArtifactY),
                Ribbon(Localized("draw.artifact")).Top(150).Pivot().With(Growing(0, 1.1f, 0.4f, Ease.OutBack)),
                NightPanel(
                        Text("", 46).Colored(Palette.Gold).Wide(24).Height(64).Top(18).Into(out artifact.nameText),
                        Text("", 30).Wide(30).Height(90).Top(88).Into(out artifact.desText)
                    )
                    .Size(620, 210)
                    .Bottom(250),
                Button(Tone.Green, Localized("draw.claim"))
                    .Named("Claim")
                    .Width(340)
                    .Bottom(96)
                    .Into(out form.claimButton)
            )
            .Named("Find")
            .With(artifact);
    }

    /// <summary>Plays once, whenever its object is switched on.</summary>
    private static TweenPlayer Growing(float from, float to, float seconds, Ease ease) =>
        new()
        {
            Property = TweenedProperty.Scale,
            From = new Vector3(from),
            To = new Vector3(to),
            Duration = seconds,
            Ease = ease,
            Loops = 1,
        };
}
