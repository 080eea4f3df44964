/*
 * Lays out the controls and readouts shown during a level and registers them as the main form.
 * Build creates the form object first, then a page whose pieces come from one method each. Some
 * pieces are written straight into fields through Into, others are marked by name through Ref, so
 * those names are part of the contract with the form. The joystick comes first in the page, so
 * that the buttons lie over its full-screen area.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The form over a level. Only the joystick and the buttons take the pointer, so a drag may start anywhere else.</summary>
internal sealed class LevelDisplay : IContentSource
{
    /// <summary>How far below the middle of the screen the joystick rests, and the guide shows it.</summary>
    private const float StickDrop = 330;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.UIMainForm, Build);

    private static SceneObject Build()
    {
        var form = new UIMainForm();
        return Page(
            form,
            Joystick().Ref("Joystick"),
            Text("", 44).Size(220, 64).Top(20).Ref("TextLevel"),
            Waves().Top(118).Pivot().Ref("WaveProcess"),
            Coins().Top(14).Right(18),
            IconButton(Tone.Blue, "icon_pause")
                .Scale(0.82f)
                .Top(16)
                .Left(20)
                .Named("PauseBtn")
                .Into(out form.pauseButton),
            RoundButton(Tone.Grey, "icon_bug", 76).Top(196).Left(26).Ref("SettingGM"),
            Node("Tips").Shift(y: -StickDrop).With(Guide().Ref("Guide"), Prompt().Ref("GuideText")).Ref("TextTips")
        );
    }

    /// <summary>
    /// The node stretches over the whole page, and its clear image gives it an area to take the
    /// pointer without being seen. The ring and its knob are only what is drawn.
    /// </summary>
    private static SceneObject Joystick()
    {
        var stick = new MyjoyStick { joystickType = JoystickType.Floating, DeadZone = 0.08f };
        SceneObject ring = Picture("stick_ring").Shift(y: -StickDrop).Into(out stick.background);
        return Node("Joystick", new Image { Color = Color.Clear }, stick)
            .Stretch()
            .With(ring.With(Picture("stick_knob").Into(out stick.handle)));
    }

    private static SceneObject Waves()
    {
        // The same layout object is kept in the logic and attached to the group that holds the
        // segments, so that the logic can reach the layout that places them. It must exist before
        // the group is built.
        var waves = new UIWaveProcess { Layout = new RowLayout { Alignment = Alignment.MiddleLeft } };
        return Node("Waves", waves)
            .Size(440, 36)
            .With(
                Picture("wave_track").Stretch().Into(out waves.Bg),
                Group(Picture("red_rect").Into(out waves.SegmentTemplate)).With(waves.Layout),
                Icon("icon_skull", 64).Right(-52).Shift(y: 3),
                Picture("wave_flag")
                    .Named("Flag")
                    .Set<CanvasRect>(flag => flag.Pivot = new(0.5f, 0.8f))
                    .Into(out waves.Flag)
            );
    }

    private static SceneObject Coins()
    {
        // Part finds the pill's own label, and Into hands it to this cell, so the cell writes into
        // the pill and needs no text of its own.
        var cell = new InGameCurrencyCell();
        return CurrencyPill("icon_coin", "0")
            .Width(200)
            .Part("Amount", amount => amount.FontSize(34).Into(out cell.m_currenty))
            .With(cell);
    }

    /// <summary>A hand that slides a joystick's knob from side to side.</summary>
    private static SceneObject Guide()
    {
        var slide = new TweenPlayer
        {
            Property = TweenedProperty.AnchoredPosition,
            From = new(-70, 0, 0),
            To = new(70, 0, 0),
            Duration = 0.9f,
        };
        // The hand is a child of the knob that slides, so the one tween moves both, 70 to either
        // side of the ring's middle.
        SceneObject hand = Picture("guide_hand").Shift(24, -54).Turn(12);
        return Picture("stick_ring").With(Picture("stick_knob").With(slide).With(hand));
    }

    private static SceneObject Prompt()
    {
        // Attached to the start line alone, so the keys and the plate keep still while the words
        // swell by 7 percent.
        var breath = new TweenPlayer
        {
            From = Vector3.One,
            To = new Vector3(1.07f),
            Duration = 0.7f,
        };
        // The string is spread letter by letter into four caps, in order. The gap counts as an
        // item of the row, so the words stand 6 + 4 + 6 = 16 from the first cap.
        SceneObject keys = Row(6, [Text(Localized("hud.keys"), 28), Node("Gap").Size(4), .. "WASD".Select(KeyCap)]);

        // Without the plate, the words would mix with the field; the form moves it off the slots.
        SceneObject plate = Picture("rounded")
            .Colored(Palette.Night.WithAlpha(0.8f))
            .Size(450, 152)
            .Shift(y: -33)
            .Ref("Plate");
        // The plate goes first to lie under the rest. Centred at -33 and 152 high, it reaches from
        // 43 to -109, which covers the start line (38 to -38) and the key caps (down to -93).
        return Node("Prompt")
            .With(plate, Text(Localized("hud.start"), 52).Size(400, 76).With(breath), keys.Shift(y: -68));
    }

    private static SceneObject KeyCap(char letter) =>
        Picture("key_cap").Size(48, 50).With(Heading($"{letter}", 24).Shift(y: 4));
}
