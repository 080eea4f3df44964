/*
 * Turns requests into vibrations, at once for single knocks and frame by frame for patterns. Play
 * sets the three pattern fields together, OnFrame sends a pulse each time the timer runs out, and
 * StopVibrate or a spent totalTime ends the pattern.
 */
namespace DIRida;

/// <summary>Single knocks, which the player can mute, and patterns of pulses.</summary>
public sealed class VibrateManager : ComponentSingleton<VibrateManager>
{
    /// <summary>The seconds from one pulse of a pattern to the next.</summary>
    private const float VibrateOnceTime = 0.52f;

    /// <summary>The fewest milliseconds between two weak knocks.</summary>
    private const int tryVibrateInterval = 50;

    private bool isPlaying;
    private float timer;
    private float totalTime;
    private long lastTryVibrateTimeStamp;

    private static bool IsMuted => GameEntry.Setting.GetBool(Constant.Setting.VibrationMuted);

    public void ViberateStronglyOnce()
    {
        if (!IsMuted)
            NativeSample.Vibrate(milliseconds: 100, amplitude: 50);
    }

    public void ViberateWeaklyOnce()
    {
        long now = TimeUtils.GetTimeStamp(inSeconds: false);
        // A refused knock leaves the time stamp alone, so a rapid burst still gets through once
        // every 50 milliseconds.
        if (IsMuted || now - lastTryVibrateTimeStamp < tryVibrateInterval)
            return;
        lastTryVibrateTimeStamp = now;
        NativeSample.Vibrate(milliseconds: 50, amplitude: 10);
    }

    public void PlayOnce() => Play(0.53f);

    public void PlayOnceIfNotPlaying()
    {
        if (!isPlaying)
            PlayOnce();
    }

    public void PlayVibrate(float duration)
    {
        const float Shortfall = 0.25f;
        // A remainder under 0.25 earns no extra pulse: 1.2 leaves 0.16, becomes 0.95 and gives one
        // pulse, while 1.4 leaves 0.36 and gives two. The lower bound guarantees one.
        Play(MathF.Max(VibrateOnceTime, duration % VibrateOnceTime < Shortfall ? duration - Shortfall : duration));
    }

    public void PlayVibrateLoop() => Play(float.MaxValue);

    public void StopVibrate() => (isPlaying, timer, totalTime) = (false, 0, 0);

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        timer = VibrateOnceTime;
        totalTime -= VibrateOnceTime;
        // Tested after the subtraction: 0.53 leaves 0.01 and pulses, and the next turn falls below
        // zero and stops.
        isPlaying = totalTime >= 0;
        if (isPlaying)
            NativeSample.Vibrate(milliseconds: 500, amplitude: 10);
    }

    private void Play(float seconds) => (isPlaying, timer, totalTime) = (true, 0, seconds);
}
