/*
 * Builds the dialog for one piece of equipment and the toast that lists changed attributes. Detail
 * lays out the card, the description, two stat wells, three skill rows and the button, and the
 * Stat and Skill helpers wire each piece into the dialog's fields as they build it. Texts start
 * empty, so the dialog has to fill them. Skill appends to several lists of the form at once, so
 * the order of its calls decides which index belongs to which tier.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The dialog about one piece of equipment, and the toast that follows its button.</summary>
internal sealed class EquipmentDetailForm : IContentSource
{
    private const float Margin = 44;
    /// <summary>
    /// The left edge of what stands right of the card. In a dialog 680 wide it leaves 680 - 230 -
    /// 44 = 406 for the two stat wells and the gap between them.
    /// </summary>
    private const float BesideCard = 230;

    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.EquipmentDetailDialog, Detail);
        catalog.Form(UIFormType.AttributesChangeToast, Toast);
    }

    /// <summary>
    /// The card's own Image is told not to take the pointer, so here the card is for show. The
    /// title is created empty and then reached by its part name, which is how nameText gets its
    /// label.
    /// </summary>
    private static SceneObject Detail()
    {
        var form = new EquipmentDetailDialog { skillInk = Palette.Ink };
        return Dialog(
                form,
                "",
                (680, EquipmentDetailDialog.FullHeight),
                GearCard()
                    .Top(108)
                    .Left(Margin + 20)
                    .Pivot()
                    .Scale(1.28f)
                    .Set<Image>(hitArea => hitArea.TakesPointer = false)
                    .Into(out form.equipmentCard),
                Body("", 26)
                    .Align(Alignment.MiddleLeft)
                    .Wide(BesideCard + 4, Margin)
                    .Height(80)
                    .Top(86)
                    .Into(out form.descriptionText),
                Stat(out form.statsIcon, out form.statsName, out form.statsValue)
                    .Left(BesideCard)
                    .Into(out form.stats1Rect),
                Stat(out form.stats2Icon, out form.stats2Name, out form.stats2Value)
                    .Right(Margin)
                    .Into(out form.stats2),
                Skill(form, EquipmentColor.Blue, Color.Hex(0x4fa4f2)),
                Skill(form, EquipmentColor.Purple, Color.Hex(0xb070f0)),
                Skill(form, EquipmentColor.Orange, Color.Hex(0xfba53c)),
                Button(Tone.Green, "")
                    .Size(320, 112)
                    .Bottom(46)
                    .Tag("Equip")
                    .Into(out form.equipButton)
                    .Into(out form.buttonText),
                CloseButton().Tag("Close")
            )
            .Part("Title", title => title.FontSize(44).Into(out form.nameText));
    }

    /// <summary>
    /// Gives back the well and hands out its icon, name and value, so that both wells share one
    /// layout. The caller only chooses the side, with Left or Right.
    /// </summary>
    private static SceneObject Stat(out Image icon, out Label name, out Label value) =>
        Well(
                Icon("icon_HP", 56).Left(8).Into(out icon),
                Heading("", 22)
                    .Colored(Palette.Faint.Mix(Palette.Dark, 0.5f))
                    .Align(Alignment.MiddleLeft)
                    .Size(120, 28)
                    .Left(70)
                    .Top(7)
                    .Into(out name),
                Heading("", 30)
                    .Align(Alignment.MiddleRight)
                    .Wide(66, 14)
                    .Height(52)
                    .Shift(y: EquipmentDetailDialog.LowValueY)
                    .Into(out value)
            )
            .Size(EquipmentDetailDialog.SharedStatWidth, 84)
            .Top(176);

    /// <summary>
    /// Adds one entry to each of the form's skill lists, so sprites, colours, backgrounds, icons
    /// and texts share an index. Skipping one of these additions would shift that list against the
    /// others.
    /// </summary>
    private static SceneObject Skill(EquipmentDetailDialog form, EquipmentColor tier, Color color)
    {
        // Read before this tier's colour is added, so it is the number of rows built so far. Blue
        // gets 0, Purple 1 and Orange 2, which puts their tops at 282, 376 and 470; rows 86 high
        // then leave gaps of 8.
        int place = form.skillColors.Count;
        form.skillLockSprites.Add(Sprites.Get($"skill_locked_{(int)tier}"));
        form.skillUnlockSprites.Add(Sprites.Get($"skill_open_{(int)tier}"));
        form.skillColors.Add(color);
        form.skillLockColors.Add(Color.White.Mix(color, 0.18f));
        return Picture("skill_row")
            .Wide(Margin)
            .Height(86)
            .Top(282 + 94 * place)
            .Into(form.skillBgs)
            .With(
                Icon($"skill_open_{(int)tier}", 62).Left(14).Shift(y: 3).Into(form.skillLocks),
                Text("", 28).Align(Alignment.MiddleLeft).Wide(90, 18).Tall(14, 20).Into(form.skillTexts)
            );
    }

    private static SceneObject Toast()
    {
        // The "Change" node built around this component is not placed on the page. It is reached
        // only through the component, which the toast receives as m_AttributesChangeChild.
        var change = new AttributesChangeChild { up = Sprites.Get("change_up"), down = Sprites.Get("change_down") };
        Node("Change")
            .Size(200, 64)
            .With(
                Icon("icon_HP", 60).Left().Into(out change.icon),
                Text("", 40).Wide(66, 46).Tall().Set<Label>(label => label.Wraps = false).Into(out change.attrValue),
                Picture("change_up").Right().Into(out change.upDown)
            )
            .With(change);

        // The same layout object goes to the form and onto the band, so the form arranges its
        // entries on the very picture that it holds as SelfRectTransform.
        var rows = new LayoutGroupNew { m_ChildAlignment = Alignment.MiddleCenter, space = 34 };
        var form = new AttributesChangeToast { m_AttributesChangeChild = change, m_LayoutGroupNew = rows };
        return Page(
            form,
            Picture("change_band").Named("Toast").Width(722).Top().With(rows).Into(out form.SelfRectTransform)
        );
    }
}
