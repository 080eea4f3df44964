/*
 * Fills the gallery page that shows small behaviour components at work, one exhibit to a grid
 * cell. Components that need no driving are attached to an icon right in the page's list. Those
 * that must be driven have a builder that creates the component first, hands it what it works on
 * while the piece is put together, and adds a cue from Every. The cue's callback captures the
 * component and changes it on each beat.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

public static partial class GalleryWidgets
{
    /// <summary>
    /// Twelve exhibits of one cell each take up all three columns and four rows that Leaf makes
    /// room for, so one more would not fit on this page.
    /// </summary>
    private static SceneObject TrimmingsPage() =>
        Leaf(
            "Trimmings",
            Exhibit("UIGray", Greying()),
            Exhibit("UIProcess", LifeBar()),
            Exhibit("GameProcess", GlidingBar()),
            Exhibit("ExtendImage", ClippedBars()),
            Exhibit(
                "CommonButton",
                Picture("button_green")
                    .Size(180, 100)
                    .Clickable(sinks: false)
                    .With(new CommonButton())
                    .With(Text("Hover").Shift(y: 6))
            ),
            Exhibit("MaterialColor", Flashing()),
            Exhibit(
                "ImageWithMaterial",
                Icon("icon_chest", 130).With(new ImageWithMaterial { android_mat = Material.Grey })
            ),
            Exhibit(
                "OscillateMove",
                Icon("icon_gem", 110).With(new OscillateMove { axis = OscillateMove._Axis.Y, magnitude = 18 })
            ),
            Exhibit(
                "OscillateRotate",
                Icon("icon_sword", 110)
                    .With(
                        new OscillateRotate
                        {
                            axis = OscillateRotate._Axis.Z,
                            rotateDuration = 1,
                            cooldown = 0.4f,
                        }
                    )
            ),
            Exhibit("RotateYAxis", Icon("icon_coin", 120).With(new RotateYAxis())),
            Exhibit("UI_AnimateScale", Icon("icon_skull", 100).With(new UI_AnimateScale { magnitude = 0.25f })),
            Exhibit("UI_Flashing", Icon("icon_energy", 120).With(new UI_Flashing { min = 0.15f }))
        );

    private static SceneObject Greying()
    {
        var gray = new UIGray();
        // Even beats turn the card grey and odd beats give its colours back.
        return Card(4, 130).With(gray, Every(2, beat => gray.IsGray = beat % 2 == 0));
    }

    private static SceneObject LifeBar()
    {
        var bar = new UIProcess();
        // LengthBar runs before With, so the bar has its foreground before it is attached. Rising
        // gives 0.6 on beat 0, climbs to 1 on beat 4 and drops to 0.1 on beat 5.
        return LengthBar(out bar.m_ProcessFg).With(bar, Every(0.8f, beat => bar.Value = Rising(beat)));
    }

    private static SceneObject GlidingBar()
    {
        var bar = new GameProcess();
        // The fill and the label are handed over while the piece is built, so the bar is attached
        // last with both in place.
        return FillBar(Tone.Gold, 186, 48)
            .Set<ExtendImage>(fill => bar.playerCursor = fill)
            .With(Text("", 26).Size(150, 40).Set<Label>(label => bar.progressText = label))
            .With(bar, Every(0.8f, beat => bar.SetUpPlayerProcess(Rising(beat), animate: true)));
    }

    private static SceneObject ClippedBars()
    {
        return Column(8, Bar(0.07f), Bar(0.5f), Bar(1));

        static SceneObject Bar(float share) =>
            FillBar(Tone.Red, 186, 44).Set<ExtendImage>(fill => fill.FillAmount = share);
    }

    private static SceneObject Flashing()
    {
        const float Seconds = 4;
        // The flash works on a copy, so that nothing else drawn with the unlit material changes
        // colour. The image and StartFlash must be given this same copy, or the flash would not
        // show on the icon.
        Material material = Material.Unlit.Copy();
        var flash = new MaterialColor
        {
            begin = Color.White,
            end = Berry,
            interval = 0.5f,
        };
        // A new flash of 4 seconds starts every 5, which leaves a second of rest between two
        // flashes.
        return Icon("icon_skull", 120)
            .Set<Image>(image => image.Material = material)
            .With(flash, Every(Seconds + 1, _ => flash.StartFlash(material, Seconds)));
    }
}
