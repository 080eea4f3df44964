using System.Runtime.CompilerServices;
using DIRida;

namespace Keep.Dev;

/// <summary>A player. It reads what the screen shows, and acts only through the joystick and clicks.</summary>
public sealed partial class Bot(Harness game, BotKind kind = BotKind.Good)
{
    /// <summary>It looks up and thinks five times a second, and steers in between.</summary>
    private const int FramesPerLook = Harness.FramesPerSecond / 5;
    private const float NearEnough = 0.2f;

    /// <summary>Closer to its goal than this, it no longer minds the creeps.</summary>
    private const float LastStretch = 1;

    private readonly Thumb m_Thumb = new(game);
    private Tactics? m_Tactics;
    private Vector2? m_Goal;
    private int m_Frames;

    /// <summary>Plays until a condition holds, and lets go of the joystick.</summary>
    /// <exception cref="TimeoutException">It did not within so many seconds.</exception>
    public void PlayUntil(
        Func<bool> condition,
        double limit = 600,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        game.Until(() => condition() || Act(), limit, what);
        Halt();
    }

    public void Play(double seconds)
    {
        double end = game.Clock.Elapsed + seconds;
        PlayUntil(() => game.Clock.Elapsed >= end, limit: seconds + 1);
    }

    private bool Act()
    {
        if (m_Frames++ % FramesPerLook == 0)
            Look();
        if (m_Goal is { } goal && GameControl.IsGamePlaying())
            Steer(goal);
        else
            Halt();
        return false;
    }

    private void Look()
    {
        if (!m_Thumb.FindsStick)
        {
            Halt();
            AnswerDialogs();
        }
        else if (GameControl.IsGameReadyToStart())
            m_Thumb.Tap();
        else if (kind == BotKind.Good && GameControl.IsGamePlaying())
        {
            if (m_Tactics?.Hero != HeroControl.instance.Hero)
                m_Tactics = new Tactics(HeroControl.instance.Hero);
            m_Goal = m_Tactics.ChooseGoal((float)FramesPerLook / Harness.FramesPerSecond);
        }
    }

    private void Steer(Vector2 goal)
    {
        Vector2 way = goal - m_Tactics!.Here;
        if (way.Length() < NearEnough)
            m_Thumb.Lift();
        else
            m_Thumb.Push(way.Length() < LastStretch ? way : way.Normalized() + m_Tactics.Dodge());
    }

    private void Halt()
    {
        m_Goal = null;
        m_Thumb.Lift();
    }
}
