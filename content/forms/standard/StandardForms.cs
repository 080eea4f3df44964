/*
 * Registers four small forms and builds each with a method of its own. They are independent of one
 * another and share no state. Each builder creates its form object, stores the pieces the form
 * works with in its fields, and returns the finished page or dialog.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The small forms that lie over any screen: the toast, the two masks and the floating layer.</summary>
internal sealed class StandardForms : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.GlobalToast, Toast);
        catalog.Form(UIFormType.TransitionUI, Transition);
        catalog.Form(UIFormType.LoadingUI, Busy);
        catalog.Form(UIFormType.UIFloat, Floating);
    }

    private static SceneObject Toast()
    {
        var form = new GlobalToast();
        // The background goes on the padded column itself, not behind it, so it takes the column's
        // size. It is sliced, which keeps its corners from stretching, and takes no pointer, so a
        // touch can reach what lies under the toast.
        SceneObject slab = Column(0, Text("", 34).Width(560).Into(out form.textLab)).Padding(new Edges(36, 34, 36, 26));
        var image = new Image
        {
            Sprite = Sprites.Get("panel_toast"),
            Mode = ImageMode.Sliced,
            TakesPointer = false,
        };
        return Page(form, slab.With(image).Shift(y: 180));
    }

    private static SceneObject Transition()
    {
        var form = new TransitionUI();
        // This must come before the mask is created: Target reads form.mask at once, and would
        // otherwise get the field's value from before Into set it.
        SceneObject opening = Node("Opening").Size(0).Into(out form.mask);
        var shutter = new CutOutMask
        {
            Color = Palette.Night,
            Target = form.mask,
            CornerRadius = float.MaxValue,
        };
        // The blocker is fully transparent and covers the whole page under the shutter, so it is
        // there for the pointer and not for the eye.
        return Page(
            form,
            Node("Blocker", new Image { Color = Color.Clear }).Stretch(),
            Node("Shutter", shutter).Stretch(),
            opening
        );
    }

    private static SceneObject Busy()
    {
        // Only the ring is stored in loading. The coin is its sibling, so turning the ring leaves
        // the coin upright.
        var form = new LoadingUI();
        return Dialog(
            form,
            Group(
                Glow(Palette.Blue.WithAlpha(0.5f), 420),
                Picture("busy_ring").Into(out form.loading),
                Icon("icon_coin", 104)
            )
        );
    }

    // The controller sits on the canvas's origin, where local and world positions are the same.
    private static SceneObject Floating()
    {
        // The sprites are stored by grade, card_bg_0 to card_bg_4, so the index into the array is
        // the grade.
        var icon = new FlyElement
        {
            qualityBgSprites = [.. Enumerable.Range(0, 5).Select(grade => Sprites.Get($"card_bg_{grade}"))],
        };
        // The negative stretch lets the background reach 12 past the icon on each side. The object
        // is a child of the controller's node, while the controller's template field holds its
        // FlyElement.
        SceneObject template = Node("FlyingIcon", icon)
            .With(
                Picture("card_bg_0").Stretch(-12).Into(out icon.bg),
                Icon("icon_coin").Stretch().Into(out icon.image)
            );
        return Page(new UIFloatForm(), Node("Flights", new UIFlyElementController { template = icon }).With(template));
    }
}
