/*
 * Builds the toast for the last wave from a small bone rig and a single clip, and registers it as
 * a form. Build puts the rig on a canvas, hangs the localized words on one of its bones and wraps
 * the result in a page. Model and Entrance are tied by bone names, so a bone renamed in one must
 * be renamed in the other.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The warning before the final wave: two swords cross behind a skull, and the words spring up below it.</summary>
internal sealed class LastWaveBanner : IContentSource
{
    private static readonly Vector3 s_Crest = new(0, 122, 0);

    public void Register(Catalog catalog) => catalog.Form(UIFormType.LastWaveToast, Build);

    private static SceneObject Build()
    {
        var form = new LastWaveToast();
        SceneObject banner = Model().OnCanvas("Banner").Shift(y: 230).Into(out form.toastAnimation);
        // Needs toastAnimation, which Into has just filled. Hung on the bone, the text follows its
        // scale track.
        form.toastAnimation.Anchor("Words")
            .SceneObject.With(Text(Localized("hud.lastWave"), 76).Colored(Palette.Gold).Size(620, 110));
        // Comes after the words are attached, so that they get the UI layer too.
        banner.SetLayerOfTree(Layers.UI);
        return Page(form, banner);
    }

    /// <summary>
    /// Dividing 380 by the sprite's width keeps the glow 380 wide whatever the picture's size. Both
    /// swords use one picture, and the roll of 90 makes them cross.
    /// </summary>
    private static RigModel Model() =>
        new RigBuilder("LastWave")
            .Bone("Root", null)
            .Bone("Band", "Root")
            .Picture(Sprites.Get("alarm_band"))
            .Bone("Glow", "Root", s_Crest)
            .Picture(Sprites.Get("glow"), scale: 380 / Sprites.Get("glow").Size.X, color: Palette.Gold)
            .Bone("SwordL", "Root", s_Crest)
            .Picture(Sprites.Get("icon_sword"), scale: 2)
            .Bone("SwordR", "Root", s_Crest)
            .Picture(Sprites.Get("icon_sword"), scale: 2, roll: 90)
            .Bone("Skull", "Root", s_Crest)
            .Picture(Sprites.Get("icon_skull"), scale: 1.25f)
            .Bone("Words", "Root", new Vector3(0, -10, 0))
            .Build(Entrance());

    /// <summary>
    /// The swords land at 0.16, tilted 8 too far, and settle by 0.3. Root has no picture; its
    /// tracks are there to shrink and fade the whole banner at the end.
    /// </summary>
    private static Clip Entrance() =>
        new Clip(LastWaveToast.StartClip, 2.2f)
            .Scale("Root", (0.88f, 1), (1, 0.01f, Ease.InBack))
            .Fade("Root", (0, 0), (0.05f, 1), (0.93f, 1), (1, 0))
            .Track("Band", BoneChannel.ScaleX, (0, 0.3f), (0.16f, 3, Ease.OutCubic))
            .Fade("Glow", (0.12f, 0), (0.2f, 1), (0.4f, 0.5f), (0.6f, 1), (0.8f, 0.5f))
            .X("SwordL", (0, -420), (0.16f, 0, Ease.InQuad))
            .Roll("SwordL", (0, 140), (0.16f, -8, Ease.InQuad), (0.3f, 0, Ease.OutBack))
            .X("SwordR", (0, 420), (0.16f, 0, Ease.InQuad))
            .Roll("SwordR", (0, -140), (0.16f, 8, Ease.InQuad), (0.3f, 0, Ease.OutBack))
            .Scale("Skull", (0.12f, 0), (0.26f, 1, Ease.OutBack), (0.45f, 1), (0.55f, 1.1f), (0.65f, 1))
            .Scale("Words", (0.08f, 0.001f), (0.2f, 1, Ease.OutBack));
}
