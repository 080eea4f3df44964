/*
 * Registers two dialogs and builds each by making its form object first and filling the form's
 * fields while the tree is put together. Settings stacks three switches over a grid of four links;
 * Network offers a retry button. Switch and Link derive the text key and the node's name from one
 * short name, so a new name needs its text, and for a switch its icon as well.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The settings dialog, and the one that says that there is no network.</summary>
internal sealed class SettingsForms : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.SettingUI, Settings);
        catalog.Form(UIFormType.CheckNetwork, Network);
    }

    private static SceneObject Settings()
    {
        var form = new SettingDialog { toggleOn = Sprites.Get("track_on"), toggleOff = Sprites.Get("track_off") };
        // The switches take 3 * 116 + 2 * 12 = 372 and end 470 from the top; the links take 2 *
        // 108 + 18 = 234 and begin at 836 - 104 - 234 = 498. The rate link opens its form by
        // itself, so this form gets no reference to it.
        return Dialog(
            form,
            Localized("settings.title"),
            (650, 836),
            Column(
                    12,
                    Switch("sound", out form.soundToggle, out form.soundToggleImage, out form.soundToggleRect),
                    Switch("music", out form.musicToggle, out form.musicToggleImage, out form.musicToggleRect),
                    Switch(
                        "vibration",
                        out form.vibrationToggle,
                        out form.vibrationToggleImage,
                        out form.vibrationToggleRect
                    )
                )
                .Top(98),
            Grid(
                    2,
                    (270, 108),
                    18,
                    Link(Tone.Gold, "rate").Opens(UIFormType.ScoreGuideUI),
                    Link(Tone.Green, "contact").Into(out form.contactUsButton),
                    Link(Tone.Blue, "privacy").Into(out form.ppButton),
                    Link(Tone.Blue, "terms").Into(out form.eulaButton)
                )
                .Bottom(104),
            Body("").Colored(Palette.Faint).Size(400, 40).Bottom(46).Into(out form.versionText),
            RoundButton(Tone.Grey, "icon_bug", 60).Bottom(36).Right(44).Into(out form.debugButton),
            CloseButton().Named("Close").Into(out form.closeButton)
        );
    }

    /// <summary>
    /// The whole row is the button, not the track alone. The name "sound" gives the sprite
    /// icon_sound, the text settings.sound and the node's name.
    /// </summary>
    private static SceneObject Switch(string name, out Button button, out Image track, out CanvasRect knob) =>
        Well(
                Icon($"icon_{name}", 80).Left(20),
                Heading(Localized($"settings.{name}"), 38).Align(Alignment.MiddleLeft).Wide(120, 170).Height(56),
                Picture("track_on").Right(24).Into(out track).With(Picture("knob").Size(66).Left().Into(out knob))
            )
            .Named(name)
            .Size(558, 116)
            .Clickable(sinks: false)
            .With(new ClickSound())
            .Into(out button);

    private static SceneObject Link(Tone tone, string name) =>
        Button(tone, Localized($"settings.{name}")).FontSize(36).Named(name);

    private static SceneObject Network()
    {
        var form = new CheckNetwalkDialog();
        // The well ends at 98 + 196 = 294, and the text takes 310 to 430. The form gets a
        // reference to the retry button alone.
        return Page(
            form,
            Dimmer(),
            DialogFrame(
                Localized("network.title"),
                (650, 630),
                Well(Picture("no_signal")).Wide(46).Height(196).Top(98),
                Body(Localized("network.text"), 30).Wide(60).Height(120).Top(310),
                Button(Tone.Green, Localized("network.retry"))
                    .Width(320)
                    .Bottom(56)
                    .Named("Retry")
                    .Into(out form.btnTry)
            )
        );
    }
}
