/*
 * Turns drags and wheel notches into movement of the content, then lets it glide and spring back.
 * OnDrag moves the content at once and adds up the distance, while OnWheel only stores a distance
 * still to go. Settle, run from OnLateFrame after the layouts are flushed, either turns the
 * dragged distance into Velocity or pays out the wheel and glides each axis. Both routes end in
 * MoveTo, which leaves an axis that is switched off where it is.
 */
namespace Keep.Engine;

public partial class ScrollView
{
    // Rates of exponential decay, a second.
    private const float GlideFriction = 2.2f;
    private const float OverrunFriction = 30;
    private const float SpringRate = 12;
    private const float WheelRate = 20;
    private const float SpeedSmoothing = 25;

    private const float TopSpeed = 6000;
    private const float RestSpeed = 8;
    private const float RestDistance = 0.1f;
    private const float CatchSpeed = 300;
    private const float Resistance = 0.55f;

    [NotCopied]
    private Vector2 m_Grip;

    [NotCopied]
    private Vector2 m_DraggedInFrame;

    [NotCopied]
    private Vector2 m_WheelLeft;

    /// <summary>Canvas units a second.</summary>
    [field: NotCopied]
    public Vector2 Velocity { get; set; }

    [field: NotCopied]
    public bool IsDragging { get; private set; }

    public void Stop() => Velocity = m_WheelLeft = m_DraggedInFrame = Vector2.Zero;

    bool IDrag.WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        // The grip is the press position, so the first OnDrag also covers what the pointer moved
        // before the drag began.
        IsDragging = Content.IsAlive() && Viewport.ScreenToLocal(pointer.PressPosition, out m_Grip);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.ScreenToLocal(pointer.Position, out Vector2 point))
            return;

        // Step by step and not from where the drag began, so that the content may be moved or refilled meanwhile.
        Rect travel = Travel();
        Vector2 before = Content.AnchoredPosition;
        // Slacken turns the present overrun back into the pull behind it, so the pointer's step is
        // added to the pull before Tighten is applied afresh. With a viewport of 1000, a pull of
        // 200 shows as about 99, and 99 slackens to about 200 again.
        Vector2 wanted = Within(travel, before) + Slacken(before - Within(travel, before)) + point - m_Grip;
        Vector2 inside = Within(travel, wanted);
        MoveTo(Elastic ? inside + Tighten(wanted - inside) : inside);
        // Counts what the content really moved, so a locked axis or a hard end builds up no speed.
        m_DraggedInFrame += Content.AnchoredPosition - before;
        m_Grip = point;
    }

    public virtual void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(PointerEvent pointer)
    {
        // Most mice have one wheel, so it also drives a view that only moves sideways.
        Vector2 notches = Vertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        Velocity = Vector2.Zero;
        m_WheelLeft += notches * Freedom * WheelStep;
    }

    /// <summary>Stops this view and those around it, and says whether any moved too fast to have been aimed at.</summary>
    internal bool Catch()
    {
        bool fast = Velocity.Length() > CatchSpeed;
        Stop();
        // The single | still calls Catch on the outer views when this one was fast; || would leave
        // them gliding.
        return fast | Transform.Parent?.SceneObject.GetAbove<ScrollView>()?.Catch() == true;
    }

    private static float Decay(float rate, float seconds) => MathF.Exp(-rate * seconds);

    /// <summary>How far the content follows a pull past its end: ever less, and never a whole viewport.</summary>
    private Vector2 Tighten(Vector2 pull) =>
        pull * Resistance / (Vector2.One + Vector2.Abs(pull) * Resistance / Vector2.Max(Viewport.Size, Vector2.One));

    /// <summary>The pull that holds the content so far past its end.</summary>
    private Vector2 Slacken(Vector2 overrun) =>
        overrun
        / Resistance
        / Vector2.Max(Vector2.One - Vector2.Abs(overrun) / Vector2.Max(Viewport.Size, Vector2.One), new Vector2(0.01f));

    private void Settle(Rect travel, float seconds)
    {
        // Without elapsed time there is no speed to work out; the dragged distance waits for a
        // later frame.
        if (seconds <= 0)
            return;
        // A drag that ended since the last frame still has its final movement counted here, and
        // the glide starts a frame later.
        if (IsDragging || m_DraggedInFrame != Vector2.Zero)
        {
            Vector2 speed = Vector2.Clamp(m_DraggedInFrame / seconds, new Vector2(-TopSpeed), new Vector2(TopSpeed));
            Velocity = speed.Mix(Velocity, Decay(SpeedSmoothing, seconds));
            m_DraggedInFrame = Vector2.Zero;
            return;
        }

        Vector2 position = Content.AnchoredPosition;
        if (m_WheelLeft != Vector2.Zero)
        {
            Vector2 left = m_WheelLeft.Length() > 1 ? m_WheelLeft * Decay(WheelRate, seconds) : Vector2.Zero;
            position = Within(travel, position + m_WheelLeft - left);
            // Drops the rest of the wheel's distance once the ends allow no further movement.
            m_WheelLeft = Within(travel, position + left) == position ? Vector2.Zero : left;
        }

        Vector2 velocity = Inertia ? Velocity * Freedom : Vector2.Zero;
        for (int i = 0; i < 2; i++)
            (position[i], velocity[i]) = Glide(position[i], velocity[i], travel.Min[i], travel.Max[i], seconds);
        Velocity = velocity;
        MoveTo(position);
    }

    private (float Position, float Speed) Glide(float position, float speed, float min, float max, float seconds)
    {
        bool wasInside = position >= min && position <= max;
        float friction = wasInside ? GlideFriction : OverrunFriction;
        float slowed = speed * Decay(friction, seconds);
        // The exact distance covered under exponential decay, so frame length hardly matters: 1100
        // units a second at a friction of 2.2 glides 500 units at most.
        position += (speed - slowed) / friction;

        float end = Math.Clamp(position, min, max);
        if (position != end)
        {
            float overrun = Elastic ? (position - end) * Decay(SpringRate, seconds) : 0;
            // Also the way out for a view that is not elastic, whose overrun is 0: it stops at the
            // end and loses its speed.
            if (MathF.Abs(overrun) < RestDistance)
                return (end, 0);
            position = end + overrun;
        }
        return (position, MathF.Abs(slowed) < RestSpeed ? 0 : slowed);
    }
}
