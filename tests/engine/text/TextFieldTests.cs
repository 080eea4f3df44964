/*
 * Drives a text field through posted input events, as a player would, and checks its text, caret
 * and focus. The constructor builds the field with its label and caret, spawns the canvas and
 * presses the field's centre, so each test starts with the field ready for typing. Send posts a
 * batch of events and then runs frames, in which they take effect.
 */
namespace Keep.Engine.Tests;

public sealed class TextFieldTests : TestWorld
{
    private readonly TextField m_Field = new() { Label = new Label(), Caret = new Image() };

    public TextFieldTests()
    {
        var canvas = Canvas.ForScreen();
        var caret = new CanvasRect { ExtraSize = new(2, 30) };
        caret.SetAnchors(Alignment.MiddleLeft.Point);
        SceneObject label = new SceneObject("Text", new CanvasRect())
            .With(m_Field.Label)
            .With(new SceneObject("Caret", caret).With(m_Field.Caret));
        canvas.SceneObject.With(new SceneObject("Field", new CanvasRect()).With(new Image(), m_Field).With(label));
        canvas.Transform.Root.SceneObject.Spawn();
        Click(m_Field.CanvasRect.ScreenCenter);
    }

    [Fact]
    public void Keys_edit_whole_characters_at_the_caret_up_to_the_limit()
    {
        m_Field.MaxLength = 6;
        // The caret goes back over c, and Backspace then removes both halves of the surrogate
        // pair. Had the line break been kept, it would have been removed instead.
        Send(InputEvent.Typed("a\U0001D7D8\nc"), InputEvent.KeyDown(Key.Left), InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("ac", m_Field.Text);

        Send(
            InputEvent.KeyDown(Key.Home),
            InputEvent.KeyDown(Key.Backspace),
            InputEvent.KeyDown(Key.Delete),
            InputEvent.Typed("<b>xyz")
        );
        // Home and Delete leave just c, so the limit of 6 has room for five more characters and z
        // is dropped. Six placed letters show that the typed tag is displayed, not applied.
        Assert.Equal(("<b>xyc", 6), (m_Field.Text, m_Field.Label.Place().Length));
    }

    [Fact]
    public void The_caret_stays_in_sight_and_a_press_elsewhere_finishes()
    {
        List<string> finished = [];
        m_Field.Finished += finished.Add;
        Send(InputEvent.Typed("far too long for the field"));
        Assert.True(Input.Current.WantsText);
        // The text is far wider than the field, so the caret behind its last letter can be here
        // only if the text has moved left.
        Assert.InRange(m_Field.Caret.CanvasRect.RectIn(m_Field.Transform).Right, 45, 50);

        Click(Vector2.One);
        Send(InputEvent.Typed("!"));
        Assert.Equal(["far too long for the field"], finished);
        Assert.Equal((finished[0], false), (m_Field.Text, Input.Current.WantsText));
    }

    private void Click(Vector2 pixel) => Send(InputEvent.PointerDown(pixel), InputEvent.PointerUp(pixel));

    private void Send(params InputEvent[] inputs)
    {
        foreach (InputEvent input in inputs)
            Input.Current.Post(input);
        Frames();
    }
}
