/*
 * Builds the widgets of the poster once, in the constructor, and hands out the root and the two
 * buttons for a caller to show and wire. It keeps no timer of its own: SimulatedAdvertisements
 * spawns the root and calls ShowTimeLeft from a tween. Each call moves the bar, but the text is
 * rebuilt only when the whole second changes.
 */
using Keep.Content;
using static Keep.Content.Kit;

namespace Keep.Host;

/// <summary>The poster of a shop that does not exist, with the time that it has left to run.</summary>
internal sealed class AdvertisementSheet
{
    public readonly SceneObject Root;
    public readonly Button Poster;
    public readonly Button Close;

    private readonly Slider m_Progress;
    private readonly Label m_Countdown;
    private readonly string m_Lead;
    /// <summary>
    /// Matches no time from zero up, so the first call sets the text.
    /// </summary>
    private int m_ShownSeconds = -1;

    public AdvertisementSheet(bool rewarded)
    {
        m_Lead = rewarded ? "Reward in" : "Back to the game in";
        Root = Group(
                Backdrop(),
                Text("Simulated advertisement", 36).Align(Alignment.MiddleLeft).Wide(44, 140).Height(88).Top(36),
                RoundButton(Tone.Red, "icon_close").Named("Close").Top(36).Right(36).Into(out Close),
                Picture("ad_poster")
                    .Named("Poster")
                    .Top(152)
                    .Clickable(sinks: false)
                    .Into(out Poster)
                    .With(
                        Text("Ember's Bakery", 68).Colored(Palette.Gold).Top(44),
                        Text("Baked in a single breath!", 36).Top(136),
                        Text("Hot pies for hungry heroes", 34).Bottom(40)
                    ),
                ProgressBar(0, "").Size(662, 60).Bottom(130).Into(out m_Progress).Into(out m_Countdown),
                Text(rewarded ? "Closing early gives no reward." : "You may close this at any time.", 28)
                    .Colored(Palette.Blue)
                    .Bottom(64)
            )
            .Named("Advertisement");
    }

    public void ShowTimeLeft(float left, float whole)
    {
        // Fills as the time runs out: 2 of 5 seconds left gives 0.6. The whole must not be zero.
        m_Progress.Value = 1 - left / whole;
        // Rounded up, so 4.2 seconds left reads as 5, and 0 appears only when the time is over.
        int seconds = (int)MathF.Ceiling(left);
        if (seconds != m_ShownSeconds)
            m_Countdown.Text = $"{m_Lead} {m_ShownSeconds = seconds}";
    }
}
