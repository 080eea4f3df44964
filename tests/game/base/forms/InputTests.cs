/*
 * Checks input at two levels: the gestures that InputManager makes of raw pointer events, and the
 * taps that EasyInput passes on to the world behind the forms. Both write words into one list,
 * which Take joins and empties, so each comparison covers what happened since the last.
 */
using static Keep.Content.Kit;

namespace DIRida.Tests;

public sealed class InputTests : FormWorld, InputListener
{
    private readonly List<string> m_Heard = [];

    void InputListener.OnMouseDown() => m_Heard.Add("down");

    void InputListener.OnMouseUp() => m_Heard.Add("up");

    void InputListener.OnMouseClick() => m_Heard.Add("click");

    [IsolatedFact]
    public void Presses_become_double_clicks_drags_and_flicks_by_their_time_and_distance()
    {
        InputManager input = InputManager.Instance;
        input.mouseDown += () => m_Heard.Add("down");
        input.mouseUp += () => m_Heard.Add("up");
        input.doubleClick += () => m_Heard.Add("double");
        input.mouseDragStart += () => m_Heard.Add("start");
        input.mouseDrag += move => m_Heard.Add($"drag {move.X}");
        input.mouseSlide += way => m_Heard.Add($"slide {way.X}");

        Click();
        Click();
        Click();
        // The second press gives "double" instead of "down". The third starts afresh, so three
        // clicks do not make two doubles.
        Assert.Equal("down up double up down up", Take());

        Drag(pause: 0);
        // The first move of 60 starts the drag and the second reports its own 30. The slide gives
        // the direction, here 1 for right.
        Assert.Equal("down start drag 30 slide 1 up", Take());
        Drag(pause: 0.4);
        // Holding still for 0.4 seconds before moving makes it neither a drag nor a flick.
        Assert.Equal("down up", Take());

        void Drag(double pause)
        {
            // Keeps this press from pairing with an earlier one as a double click.
            Seconds(1);
            Send(InputEvent.PointerDown(new Vector2(100, 100)));
            Seconds(pause);
            Send(InputEvent.PointerMove(new Vector2(160, 100)));
            Send(InputEvent.PointerMove(new Vector2(190, 100)));
            Send(InputEvent.PointerUp(new Vector2(190, 100)));
        }

        void Send(InputEvent e)
        {
            World.Input.Post(e);
            Frames();
        }
    }

    [IsolatedFact]
    public void A_tap_reaches_the_world_through_marked_graphics_but_not_from_under_a_second_page()
    {
        EasyInput.Instance.Register(this);
        // The sheet covers the screen, but its UIIgnoreRaycase lets the tap through to the world.
        Open<PlainForm>(Form(1, () => Page(new PlainForm(), Sheet(new UIIgnoreRaycase())), group: "Default"));
        Click();
        Assert.Equal("down click up", Take());

        Open<PlainForm>(Form(2, () => Page(new PlainForm()), group: "Default"));
        Click();
        // With a second page open, the release is still reported, but the press and the click are
        // not.
        Assert.Equal("up", Take());
    }

    private string Take()
    {
        string heard = string.Join(' ', m_Heard);
        m_Heard.Clear();
        return heard;
    }
}
