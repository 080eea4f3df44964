namespace DIRida;

// WASD and the arrows hold the stick as a finger would, at the ring's own place. A finger has the right of way.
public sealed partial class MyjoyStick
{
    private bool m_HeldByKeys;

    private static Vector2 KeyDirection =>
        new(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));

    private static int Push(Key letter, Key arrow) => IsDown(letter) || IsDown(arrow) ? 1 : 0;

    // A tap may be over within one frame.
    private static bool IsDown(Key key) => Input.Current.IsHeld(key) || Input.Current.WasPressed(key);

    private void FollowKeys()
    {
        if (m_draging && !m_HeldByKeys)
            return;

        Vector2 direction = KeyDirection.Normalized();
        if (direction == Vector2.Zero)
        {
            Release();
        }
        else if (m_draging)
        {
            Deflect(direction);
        }
        else if (!CanvasPointer.Current.IsSwallowed && !IsCovered)
        {
            m_HeldByKeys = true;
            Hold(fixedPosition);
            Deflect(direction);
            joystickStartNotify?.Invoke();
        }
    }
}
