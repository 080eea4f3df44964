/*
 * Starts an advertisement of either kind by wrapping the caller's actions, the kind and the
 * placement in one AndroidAdShowCallback for the host. The host reports each event to that object,
 * which runs the matching action and keeps the records.
 */
namespace DIRida;

// The host is handed only the callback: the kind's name and the placement stay on the game's side.
public sealed partial class NativeSample
{
    /// <summary>
    /// Without a host the whole call is skipped, the creation of the callback included, so none of
    /// the actions runs, not even onShowErrorCB.
    /// </summary>
    public static void ShowInterstitialAd(
        string? placementId,
        Action? onRewardedCB = null,
        Action? onAdShowCB = null,
        Action? onAdClickCB = null,
        Action? onAdCloseCB = null,
        Action? onAdEndCB = null,
        Action? onShowErrorCB = null
    ) =>
        Host?.ShowInterstitialAd(
            AndroidAdShowCallback.Create(
                AdsTuKey.adInter,
                placementId,
                onRewardedCB,
                onAdShowCB,
                onAdClickCB,
                onAdCloseCB,
                onAdEndCB,
                onShowErrorCB
            )
        );

    /// <summary>
    /// The kind passed here also decides that a failure shows the player a message.
    /// </summary>
    public static void ShowRewardedAd(
        string? placementId,
        Action? onRewardedCB = null,
        Action? onAdShowCB = null,
        Action? onAdClickCB = null,
        Action? onAdCloseCB = null,
        Action? onAdEndCB = null,
        Action? onShowErrorCB = null
    ) =>
        Host?.ShowRewardedAd(
            AndroidAdShowCallback.Create(
                AdsTuKey.adReward,
                placementId,
                onRewardedCB,
                onAdShowCB,
                onAdClickCB,
                onAdCloseCB,
                onAdEndCB,
                onShowErrorCB
            )
        );
}
