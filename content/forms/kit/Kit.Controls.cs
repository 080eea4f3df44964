/*
 * Builds the controls that hold a value: switches, rating stars, sliders, progress bars and text
 * fields. Each method makes the component that carries the behaviour, builds the pictures and then
 * links the two, so callers receive one finished object. Two private helpers carry the shared
 * parts: Switching for anything with an on and an off look, and Track for the filled bar of
 * sliders and progress bars.
 */
namespace Keep.Content;

public static partial class Kit
{
    /// <summary>An on-off switch.</summary>
    public static SceneObject Toggle(bool isOn = false) =>
        Switching("Toggle", off: Picture("switch_off").Stretch(), on: Picture("switch_on").Stretch())
            .Size(116, 60)
            .Set<Toggle>(toggle => toggle.SetSilently(isOn));

    /// <summary>Five unlit stars to rate with, "Star1" to "Star5", each clickable and gathered in order.</summary>
    public static SceneObject[] RatingStars(float size, List<Image> stars) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(n => Icon("rate_star_unlit", size).Named($"Star{n}").Clickable().Into(stars)),
        ];

    /// <summary>A value in 0..1 that the player drags.</summary>
    public static SceneObject Slider(float value = 0, Tone tone = Tone.Blue)
    {
        var slider = new Slider();
        SceneObject track = Track(slider, tone).Wide(8).Height(36);
        // The knob's way is inset by 30 on both sides, so that the knob does not hang over the
        // ends of the control.
        SceneObject way = Group(Picture("knob").Into(out CanvasRect handle)).Wide(30);
        slider.Handle = handle;
        // Comes after Fill, set inside Track, and Handle, so both are there when the value is
        // applied.
        slider.SetSilently(value);
        // The clear image makes the whole 320 by 64 area respond to a drag, not just the track,
        // which is only 36 high.
        return Node("Slider", new Image { Color = Color.Clear }, slider).Size(320, 64).With(track, way);
    }

    /// <summary>A slider that only shows its value. Parts: "Fill", and "Text" if it has words.</summary>
    public static SceneObject ProgressBar(float value = 0, Words? words = null, Tone tone = Tone.Green)
    {
        // Turning off both settings gives a bar that the player cannot drag and that keeps its
        // colours all the same. Unlike in Slider, the component sits on the track itself and has
        // no handle.
        var slider = new Slider { Interactable = false, GreysWhenLocked = false };
        SceneObject bar = Track(slider, tone).Named("ProgressBar").Size(530, 48).With(slider);
        slider.SetSilently(value);
        return words is null ? bar : bar.With(Text(words, 28).Wide(16).Tall());
    }

    /// <summary>A line to type in, which shows a hint while it is empty.</summary>
    public static SceneObject TextField(Words hint)
    {
        SceneObject caret = Node("Caret", new Image { Color = Palette.Ink, TakesPointer = false })
            .Width(3)
            .Tall(8)
            .Left();
        // The caret is a child of the typed text and so shares its space, while the hint is a
        // separate sibling that can be hidden without touching either. Both lie in a clipping
        // window, so long input is cut off inside the frame.
        SceneObject typed = Body("").Stretch().With(caret);
        SceneObject shownHint = Body(hint).Named("Hint").Colored(Palette.Faint).Align(Alignment.MiddleLeft).Stretch();
        var field = new TextField
        {
            Label = typed.Require<Label>(),
            Caret = caret.Require<Image>(),
            Hint = shownHint,
        };
        return Surface("TextField", "field")
            .Size(400, 68)
            .With(field)
            .With(Node("Window", new RectClip()).Wide(20).Tall(10, 6).With(typed, shownHint));
    }

    /// <summary>
    /// Starts in the off look, with "On" hidden, which is why callers that want it on call
    /// SetSilently afterwards. The part names "Off" and "On" are set here, whatever the pieces were
    /// called before.
    /// </summary>
    private static SceneObject Switching(string name, SceneObject off, SceneObject on) =>
        Node(name, new Image { Color = Color.Clear }, new Toggle { ShownWhenOff = off, ShownWhenOn = on })
            .With(off.Named("Off"), on.Named("On").Hidden());

    /// <summary>
    /// Hands its fill to the slider but does not attach the slider; the caller decides which object
    /// carries it.
    /// </summary>
    private static SceneObject Track(Slider slider, Tone tone) =>
        Picture("bar_track")
            .With(
                Group(Picture(Toned("bar", tone)).Named("Fill").Stretch().Set<CanvasRect>(fill => slider.Fill = fill))
                    .Stretch(7)
            );
}
