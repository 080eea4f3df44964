using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The dialog about one piece of equipment, and the toast that follows its button.</summary>
internal sealed class EquipmentDetailForm : IContentSource
{
    private const float Margin = 44;
    private const float BesideCard = 230;

    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.EquipmentDetailDialog, Detail);
        catalog.Form(UIFormType.AttributesChangeToast, Toast);
    }

    private static SceneObject Detail()
    {
        var form = new EquipmentDetailDialog();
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
                Stat().Left(BesideCard).Into(out form.stats1),
                Stat().Right(Margin).Into(out form.stats2),
                Skill(0, EquipmentColor.Blue, Color.Hex(0x4fa4f2)).Into(form.skills),
                Skill(1, EquipmentColor.Purple, Color.Hex(0xb070f0)).Into(form.skills),
                Skill(2, EquipmentColor.Orange, Color.Hex(0xfba53c)).Into(form.skills),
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

    private static SceneObject Stat()
    {
        var stat = new EquipmentStat();
        return Well(
                Icon("icon_HP", 56).Left(8).Into(out stat.statsIcon),
                Heading("", 22)
                    .Colored(Palette.Faint.Mix(Palette.Dark, 0.5f))
                    .Align(Alignment.MiddleLeft)
                    .Size(120, 28)
                    .Left(70)
                    .Top(7)
                    .Into(out stat.statsName),
                Heading("", 30).Align(Alignment.MiddleRight).Wide(66, 14).Height(52).Into(out stat.statsValue)
            )
            .Size(EquipmentStat.SharedWidth, 84)
            .Top(176)
            .With(stat);
    }

    private static SceneObject Skill(int place, EquipmentColor tier, Color color)
    {
        var row = new EquipmentSkillRow
        {
            key = 3 + 3 * place,
            lockSprite = Sprites.Get($"skill_locked_{(int)tier}"),
            unlockSprite = Sprites.Get($"skill_open_{(int)tier}"),
            color = color,
            lockColor = Color.White.Mix(color, 0.18f),
            ink = Palette.Ink,
        };
        return Picture("skill_row")
            .Wide(Margin)
            .Height(86)
            .Top(282 + 94 * place)
            .Into(out row.skillBg)
            .With(
                Icon($"skill_open_{(int)tier}", 62).Left(14).Shift(y: 3).Into(out row.skillLock),
                Text("", 28).Align(Alignment.MiddleLeft).Wide(90, 18).Tall(14, 20).Into(out row.skillText)
            )
            .With(row);
    }

    private static SceneObject Toast()
    {
        var change = new AttributesChangeChild { up = Sprites.Get("change_up"), down = Sprites.Get("change_down") };
        Node("Change")
            .Size(200, 64)
            .With(
                Icon("icon_HP", 60).Left().Into(out change.icon),
                Text("", 40).Wide(66, 46).Tall().Set<Label>(label => label.Wraps = false).Into(out change.attrValue),
                Picture("change_up").Right().Into(out change.upDown)
            )
            .With(change);

        var rows = new LayoutGroupNew { m_ChildAlignment = Alignment.MiddleCenter, space = 34 };
        var form = new AttributesChangeToast { m_AttributesChangeChild = change, m_LayoutGroupNew = rows };
        return Page(
            form,
            Picture("change_band").Named("Toast").Width(722).Top().With(rows).Into(out form.SelfRectTransform)
        );
    }
}
