/*
 * Builds the equipment page: the hero seen through a camera, six slots around her, the stat totals
 * and the bag of gear below. The hero is not a picture; a separate camera draws into a texture
 * that the page shows, so both sides must use the same CameraTexture. The camera and the card
 * template are handed to the form without being placed on the page. Bag fills further fields of
 * the same form while the page is being built.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The equipment page: Rida in the armoury between her slots, and the bag below.</summary>
internal sealed class EquipmentPageForm : IContentSource
{
    private const float HallHeight = 690;

    public void Register(Catalog catalog) => catalog.Form(UIFormType.EquipmentUI, Build);

    private static SceneObject Build()
    {
        // Shared by the camera, as its target, and by the "Hero" image, as its source. It is
        // square like the image, which shows it at 520, so the hero is not distorted.
        var view = new CameraTexture(900, 900);
        var form = new EquipmentUI { cameraTemplate = PreviewCamera(view) };
        // Made into an array because it is used twice, for the rects below and for the page. A
        // lazy query would build a second set of slots, and the form would hold rects that are not
        // on the page.
        SceneObject[] slots = [.. Enum.GetValues<EquipmentType>().Select(Slot)];
        // Follows the order of the enum's values, so with values that run from 0 a type's number
        // is also its index here.
        form.EquippingRectTransforms = [.. slots.Select(slot => slot.Require<CanvasRect>())];
        // Only the component is kept, and the card itself stays off the page as a pattern for the
        // form.
        form.equipmentCardTemplate = GearCard().Require<EquipmentCard>();
        return Page(
            form,
            Backdrop(),
            Picture("armoury_hall").Top(),
            Node("Hero", new TextureImage { Texture = view, TakesPointer = false }).Size(520).Top(86),
            Glitter().Top(520).Into(out form.upgradeEffect),
            Group(slots).Named("Slots"),
            Row(
                    14,
                    Total("icon_HP").Part("Amount", amount => amount.Into(out form.hp)),
                    Total("icon_ATK").Part("Amount", amount => amount.Into(out form.atk)),
                    Total("icon_SPD").Part("Amount", amount => amount.Into(out form.spd))
                )
                .Top(582),
            Bag(form)
        );
    }

    /// <summary>The hero is made below it. The lens stands back and high, or it would look up under her hat.</summary>
    private static SceneObject PreviewCamera(CameraTexture view) =>
        new SceneObject("PreviewCamera")
            .With(
                new SceneObject("Lens")
                    .With(
                        new Camera
                        {
                            Target = view,
                            FieldOfView = 22.5f,
                            Far = 9,
                            Sees = LayerMask.Of(Layers.Default),
                        }
                    )
                    .Placed(new(0, 0.85f, -3), new(7.6f, 0, 0))
            )
            .With(
                new SceneObject("Sun")
                    .With(new Sun { CastsShadows = false, Ground = new Color(0.76f, 0.62f, 0.58f) })
                    .Placed(default, new(28, 24, 0))
            );

    /// <summary>Three down her left side, then three down her right.</summary>
    private static SceneObject Slot(EquipmentType type)
    {
        (int side, int row) = Math.DivRem((int)type, 3);
        // Type 4 gives side 1 and row 1, so it stands on the right at 122 + 152 = 274. This layout
        // takes values 0 to 5; a 6 would give side 2, row 0 and land on top of type 3.
        SceneObject slot = Picture("gear_slot").Named($"{type}").Top(122 + 152 * row);
        return (side == 0 ? slot.Left(24) : slot.Right(24))
            .Pivot()
            .With(Icon($"equipment_icon_{(int)type}", 76).Colored(Color.Hex(0x8f9be8).WithAlpha(0.7f)));
    }

    /// <summary>
    /// Renames only the root, so the pill's "Amount" part can still be found by Build. Three of
    /// these with two gaps of 14 are 3 * 214 + 28 = 670 wide.
    /// </summary>
    private static SceneObject Total(string icon) => CurrencyPill(icon, "").Named("Total").Size(214, 76);

    /// <summary>
    /// The bag starts at 690 - 18 = 672 from the top, tucked 18 under the hall's height, and ends
    /// where the tab bar begins. The well runs 24 past the bag's lower edge, and the "Scroll" part
    /// is held up by the same 24, which is set last so that it wins over the grid's own Tall.
    /// </summary>
    private static SceneObject Bag(EquipmentUI form) =>
        Group(
                Picture("bag_board").Stretch(),
                Icon("icon_bag", 80).Top(14).Left(26),
                Text(Localized("equipment.bag"), 42).Align(Alignment.MiddleLeft).Size(320, 60).Top(24).Left(116),
                Button(Tone.Gold, Localized("equipment.merge"))
                    .FontSize(34)
                    .Size(230, 86)
                    .Top(14)
                    .Right(24)
                    .Tag("Merge")
                    .With(RedPoint().Into(out form.mergeRedPoint)),
                Well(
                        GearGrid(columns: 5, spacing: 9, hollow: Color.Hex(0x22245a))
                            .Into(out form.cycleGridLayout)
                            .Tall(3, 0)
                    )
                    .Colored(Palette.Night)
                    .Wide(14)
                    .Tall(108, -24),
                Column(12, Icon("item_box_normal", 170), Text(Localized("equipment.empty"), 30).Size(560, 90))
                    .Shift(y: -50)
                    .Into(out form.emptyHint)
            )
            .Named("Bag")
            .Tall(HallHeight - 18, TabBarForm.Height)
            .Part("Scroll", scroll => scroll.Tall(3, 24));

    /// <summary>
    /// The node has no size, so it acts as a point that Top(520) puts near the hero's feet, as her
    /// image spans 86 to 606. It stays quiet until the form plays upgradeEffect.
    /// </summary>
    private static SceneObject Glitter() =>
        Node("Glitter")
            .Size(0)
            .With(
                new ParticleStyle
                {
                    Sprite = Sprites.Get("fx_twinkle"),
                    Duration = 0.35f,
                    Burst = 8,
                    Rate = 50,
                    Shape = EmitterShape.Cone,
                    Radius = 130,
                    Spread = 6,
                    Speed = (300, 620),
                    Drag = 1.5f,
                    Life = (0.5f, 0.8f),
                    Size = (28, 56),
                    Colors = [Color.White, Palette.Gold],
                    SizeOverLife = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0)),
                }.OnCanvas("Twinkles", playsOnEnable: false)
            );
}
