/*
 * Gives the toolkit's overlays one item each to work with: bars for construction and life, rising
 * texts and the status of a drag. The item is both the overlay's root item and a child of its
 * sheet.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

// What follows things on the field.
public static partial class ToolkitInterface
{
    private static SceneObject ConstructionBars()
    {
        var overlay = new UIOverlayConstruct { rootOverlayItem = Gauge("Progress", Tone.Gold, 60, 16) };
        return Sheet("Construction", overlay.rootOverlayItem).With(overlay);
    }

    /// <summary>
    /// The shield sits above the life bar without a track, so an empty one shows nothing. The pivot
    /// of -2 lifts the bar by twice its height, 26 units.
    /// </summary>
    private static SceneObject LifeBars()
    {
        SceneObject shield = Gauge("Shield", Tone.Blue, 44, 9).Top(-7).Part("bar_track", track => track.Hidden());

        // The point that it follows lies within the unit, so the bar stands well above its pivot.
        SceneObject bar = Gauge("Bar", Tone.Red, 44, 13).With(shield).Pivot(0.5f, -2);
        return Sheet("LifeBars", bar).With(new UIOverlayHP { rootOverlayItem = bar });
    }

    private static SceneObject RisingTexts()
    {
        var overlay = new UIOverlayText { rootOverlayItem = Text("", 20).Colored(Palette.Cream) };
        return Sheet("RisingTexts", overlay.rootOverlayItem).With(overlay);
    }

    /// <summary>
    /// Holds a single label, which is tied to the overlay before the overlay joins the sheet.
    /// </summary>
    private static SceneObject DragStatus()
    {
        var overlay = new UIDnDStatusOverlay();
        return Sheet("DragStatus", Text("", 24).Colored(Palette.Red).Into<Label>(out overlay.dndLabel)).With(overlay);
    }
}
