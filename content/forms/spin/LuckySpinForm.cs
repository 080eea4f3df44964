/*
 * Registers and builds the lucky wheel's dialog. Build stacks the wheel from back to front, then
 * sets it in a panel with the title, the spin button and the close button. Slot makes the one
 * reward holder on the board, and Lamps makes each of the two rings of bulbs. Some pieces are
 * stored in the form's fields by Into, others are only marked with a Ref or Tag name, so those
 * names must stay as they are.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The lucky wheel on its stand, in a ring of lamps.</summary>
internal sealed class LuckySpinForm : IContentSource
{
    /// <summary>
    /// Each set has its lamps 360 / 8 = 45 degrees apart. The second set starts at 180 / 8 = 22.5
    /// degrees, which puts its lamps halfway between those of the first.
    /// </summary>
    private const int LampsInASet = 8;
    /// <summary>
    /// The wheel's group is 660 wide, so the lamps' centres lie 330 - 306 = 24 inside its edge.
    /// </summary>
    private const float LampRadius = 306;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.LuckySpinDialog, Build);

    private static SceneObject Build()
    {
        var form = new LuckySpinDialog
        {
            lightOn = Sprites.Get("machine_bulb_lit"),
            lightOff = Sprites.Get("machine_bulb"),
        };
        // The board carries the slot as its child, so the reward turns with it, while the rim,
        // lamps, hub and pointer are siblings and stay still. The hub and pointer come after the
        // board so that they cover it.
        SceneObject wheel = Group(
                Rays(Palette.Gold.WithAlpha(0.35f), 1100),
                Picture("wheel_stand").Shift(y: -330),
                Picture("wheel_rim"),
                Picture("wheel_board").Ref("SpinBoard").With(Slot().Ref("Reward")),
                Lamps(firstAngle: 0).Ref("LightOn"),
                Lamps(firstAngle: 180f / LampsInASet).Ref("LightOff"),
                Picture("wheel_hub"),
                Picture("wheel_pointer").Shift(y: 312),
                Flourishes.Glitter(radius: 380, rate: 7).OnCanvas("Glitter")
            )
            .Named("Wheel")
            .Size(660)
            .Shift(y: 30);
        SceneObject panel = Group(
            Dimmer(),
            wheel,
            Ribbon(Localized("spin.title")).Top(126),
            Button(Tone.Gold, "").Size(360, 130).Bottom(146).Into(out form.spinText).Tag("PlaySpinBtn"),
            Text("", 32).Size(660, 50).Bottom(86).Into(out form.freeTimesText),
            RoundButton(Tone.Red, "icon_close", 80).Top(244).Right(28).Tag("CloseBtn").Into(out form.closeBtn)
        );
        return Dialog(form, panel, TabBarForm.Counters());
    }

    /// <summary>The slot at the top. It turns about the wheel's middle.</summary>
    private static SceneObject Slot()
    {
        // The node has no size and sits in the board's middle, so a child's upward shift is its
        // distance from the axis: 130 for the count, 166 for the frame, 214 for the icon. Turning
        // the node swings them all round the wheel.
        var slot = new SmallRewardItem();
        return Node("Slot", slot)
            .Size(0)
            .With(
                Picture("wheel_chosen")
                    .Shift(y: 166)
                    .Set<Image>(frame => (frame.Mode, frame.FillShape) = (ImageMode.Filled, FillShape.FullTurn))
                    .Into(out slot.selectedBg),
                Icon("card_bg_0", 92)
                    .Shift(y: 214)
                    .Into(out slot.m_Bg)
                    .With(Icon("icon_question_0", 68).Into(out slot.questionMark)),
                Icon("item_coin", 104).Shift(y: 214).Into(out slot.m_icon),
                // The count stays upright as the wheel turns, so it keeps near the hub, clear of the icon beside it.
                Text("", 32).Size(100, 44).Shift(y: 130).Into(out slot.m_num)
            );
    }

    /// <summary>
    /// Angles are in degrees, clockwise from the top, hence sine for x and cosine for y. Angle 0
    /// gives (0, 306), 90 gives (306, 0), and 22.5 gives about (117, 283).
    /// </summary>
    private static SceneObject Lamps(float firstAngle) =>
        Group([
            .. Enumerable
                .Range(0, LampsInASet)
                .Select(i => firstAngle + 360f * i / LampsInASet)
                .Select(angle =>
                    Picture("machine_bulb")
                        .Scale(1.35f)
                        .Shift(LampRadius * Maths.Sin(angle), LampRadius * Maths.Cos(angle))
                ),
        ]);
}
