/*
 * Builds a tower slot as one object that lies flat: paving, a trigger that senses the player, and
 * two world-space panels. BuildPanel and UpgradePanel each create a TowerUI, fill in its icon,
 * labels and price, and pass it to Lay, which adds the frame, the fill and the canvas. Build then
 * gives both panels to the TowerPlatform and returns it.
 */
using DIRida;
using static Keep.Content.Kit;
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>A tower slot: a paved square with its price on it, and the pad in front of it where upgrades are paid.</summary>
internal static class TowerSlots
{
    private const float PavingHeight = 0.05f;
    /// <summary>
    /// Panels are laid out in larger units: the 200 by 200 build panel covers 2 by 2 in the world,
    /// just like the trigger.
    /// </summary>
    private const float PanelScale = 0.01f;

    // The slot lies on its back: its y points away from the camera, and its z into the ground.
    private static readonly Vector3 s_Flat = new(90, 0, 0);
    /// <summary>
    /// Minus z is up here, so the panel floats 0.02 above the top of the paving.
    /// </summary>
    private static readonly Vector3 s_OnPaving = new(0, 0, -PavingHeight - 0.02f);
    /// <summary>
    /// The pad is 1.22 deep, so it reaches from about 0.84 to 2.06 in front of the slot's middle
    /// and begins at the edge of the paving.
    /// </summary>
    private static readonly Vector3 s_OnPad = new(0, -1.447f, -0.02f);

    /// <summary>
    /// The stones are modelled with y up, and the turn by -90 cancels the 90 of s_Flat.
    /// </summary>
    private static readonly Lazy<Mesh> s_Paving = new(() =>
        Paving().UnseenFrom(new(0, -1, 1), 60).Turn(x: -90).ToMesh("Slot")
    );

    public static TowerPlatform Build(Vector3 position, UnitTower firstTower)
    {
        var slot = new TowerPlatform
        {
            baseTower = firstTower,
            UnlockCanvas = BuildPanel(),
            UpdateCanvas = UpgradePanel(),
        };
        // The slot lies down, so the z size of 1 is the trigger's height.
        var trigger = new BoxCollider
        {
            Size = new Vector3(2, 2, 1),
            IsTrigger = true,
            Senses = LayerMask.Of(Constant.Layer.PlayerId),
        };
        return new SceneObject("Slot")
            .With(trigger, new MeshView { Mesh = s_Paving.Value, CastsShadow = false })
            .With(slot.UnlockCanvas.SceneObject, slot.UpdateCanvas.SceneObject)
            .Placed(position, s_Flat)
            .Add(slot);
    }

    /// <summary>
    /// Stones 0.6 wide at the foot stand 0.56 apart, so their feet overlap and leave no gap, while
    /// their tops, 0.52 wide, leave grooves of 0.04.
    /// </summary>
    private static Shape Paving() =>
        Shape.Merge(
            from x in new[] { -1, 0, 1 }
            from z in new[] { -1, 0, 1 }
            select Loft([Square(0.3f, 0), Square(0.26f, PavingHeight)])
                .Move(0.56f * x, 0, 0.56f * z)
                .Paint(Paints.Stone.Dark, Paints.Sandstone.At(0.6f + 0.35f * Noise.At(new Vector3(x, 0, z))))
        );

    /// <summary>
    /// The corners come in the same order for any size, so that Loft joins each to its counterpart.
    /// </summary>
    private static Vector3[] Square(float half, float y) =>
        [new(half, y, half), new(half, y, -half), new(-half, y, -half), new(-half, y, half)];

    private static TowerUI BuildPanel()
    {
        var panel = new TowerUI();
        SceneObject icon = Icon("tower_ballista", 124).Top(8);
        panel.Icon = icon.Require<Image>();
        return Lay(panel, s_OnPaving, (200, 200), icon, Price(panel, 56).Bottom(4));
    }

    private static TowerUI UpgradePanel()
    {
        var panel = new TowerUI();
        SceneObject level = Text("", 34);
        panel.Level = level.Require<Label>();
        return Lay(
            panel,
            s_OnPad,
            (190, 122),
            Row(4, Icon("slot_arrow", 38), level).Top(7),
            Price(panel, 50).Bottom(4)
        );
    }

    /// <summary>
    /// Stores the coin and the amount in the panel, so it must run before the panel is used; the
    /// amount starts out blank.
    /// </summary>
    private static SceneObject Price(TowerUI panel, float size) =>
        Row(4, Icon("icon_coin", size * 0.9f).Into(out panel.moneyIcon), Text("", size).Into(out panel.Money));

    private static TowerUI Lay(
        TowerUI panel,
        Vector3 place,
        (float Width, float Height) size,
        params ReadOnlySpan<SceneObject> face
    )
    {
        SceneObject layout = Group(
                Picture("slot_frame").Stretch(),
                Picture("slot_fill").Stretch(12).Into(out panel.FillBg)
            )
            .With(face);
        (panel.FillBg.Mode, panel.FillBg.FillShape, panel.FillBg.KeepAspect) = (
            ImageMode.Filled,
            FillShape.Vertical,
            false
        );
        panel.layout = layout.Transform;

        var canvas = new Canvas
        {
            Space = CanvasSpace.World,
            SortingOrder = GroundOrder.SlotPanel,
            TakesPointer = false,
        };
        // The layer is set last so that it reaches the whole layout. The level's camera leaves out
        // Layers.UI, and the panels must be seen by it.
        Node("Panel", canvas, panel)
            .Size(size.Width, size.Height)
            .With(layout)
            .Placed(place, scale: PanelScale)
            .SetLayerOfTree(Layers.Default);
        return panel;
    }
}
