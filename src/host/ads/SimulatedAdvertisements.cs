using DIRida;

namespace Keep.Host;

/// <summary>Stands in for the advertisement networks with a poster that stays a few seconds, unless it is closed first.</summary>
public sealed class SimulatedAdvertisements(HostScreen screen)
{
    public const float RewardedSeconds = 5;
    public const float InterstitialSeconds = 3;

    private const int NothingToShow = 204;

    /// <summary>Makes the next request fail, as when a network has nothing to show.</summary>
    public bool FailsNext { get; set; }

    public void Show(IAdShowCallback callback, bool rewarded)
    {
        if (FailsNext || screen.IsTaken)
        {
            FailsNext = false;
            Later.Run(() => callback.onShowError(NothingToShow, "No advertisement is ready."));
            return;
        }

        var sheet = new AdvertisementSheet(rewarded);
        screen.Show(sheet.Root);
        Later.Run(() => callback.onAdShow(null));

        float seconds = rewarded ? RewardedSeconds : InterstitialSeconds;
        Tween playing = Tween
            .Number(seconds, 0, seconds, left => sheet.ShowTimeLeft(left, seconds))
            .Eased(Ease.Linear)
            .InRealTime()
            .OnComplete(Finish);
        sheet.ShowTimeLeft(seconds, seconds);
        sheet.Poster.Clicked += () => Later.Run(() => callback.onAdClick(null));
        sheet.Close.Clicked += playing.Kill;
        sheet.Close.Clicked += Close;

        void Finish()
        {
            Later.Run(() => callback.onAdEnd(null));
            if (rewarded)
                Later.Run(() => callback.onRewarded(null));
            Close();
        }

        void Close()
        {
            screen.Close();
            Later.Run(() => callback.onAdClose(null));
        }
    }
}
