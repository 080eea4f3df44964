using DIRida;

namespace Keep.Dev;

/// <summary>A thumb on the joystick. It posts pointer events, which the next frame takes.</summary>
public sealed class Thumb(Harness game)
{
    private const float Reach = 120;

    /// <summary>The cosine of the least turn that is worth a move.</summary>
    private const float SameWay = 0.999f;

    /// <summary>Where the stick is pushed to; null while the thumb is up.</summary>
    private Vector2? m_Way;

    /// <summary>Whether the joystick shows, and nothing lies over it.</summary>
    public bool FindsStick =>
        UIMainForm.Instance.IfAlive() is { } display
        && !CanvasPointer.Current.IsSwallowed
        && CanvasPointer.Current.HitAt(Grip)?.Transform.IsWithin(display.MyjoyStick.Transform) == true;

    private Vector2 Grip => game.World.Screen.Size * new Vector2(0.5f, 0.25f);

    /// <param name="way">A direction on the ground; the camera looks along +z, so it is the same on the screen.</param>
    public void Push(Vector2 way)
    {
        way = way.Normalized();
        if (m_Way is not { } before)
            game.World.Input.Post(InputEvent.PointerDown(Grip));
        else if (Vector2.Dot(before, way) > SameWay)
            return;
        m_Way = way;
        game.World.Input.Post(InputEvent.PointerMove(Grip + way * Reach));
    }

    public void Lift()
    {
        if (m_Way is { } way)
            game.World.Input.Post(InputEvent.PointerUp(Grip + way * Reach));
        m_Way = null;
    }

    public void Tap() => game.ClickAt(Grip);
}
