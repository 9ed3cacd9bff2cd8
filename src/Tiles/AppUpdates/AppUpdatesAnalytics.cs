/*
 * Reports what the player sees and taps in the update popup and on the reward screen. Each event
 * picks its screen name from whether the request is forced, so both variants are counted apart.
 * The name helpers keep that choice in one place.
 */
using Tiles.Analytics;
using Tiles.UI.Navigation;

namespace Tiles.AppUpdates;

public sealed class AppUpdatesAnalytics(TileGameAnalytics tileGameAnalytics)
{
    private const string ScreenElement = "screen_element";

    public void LogUpdatePopupShown(bool isForcedUpdate) => tileGameAnalytics.LogScreenShown(PopupName(isForcedUpdate));

    public void LogClickUpdatePopupUpdateNowButton(bool isForcedUpdate) =>
        tileGameAnalytics.LogScreenInteraction(PopupName(isForcedUpdate), ScreenElement, "update_button", (IDictionary<string, object?>?)null);

    /// <summary>
    /// Takes no flag and reports the soft popup, because a forced one cannot be dismissed.
    /// </summary>
    public void LogClickMaybeLaterButton() =>
        tileGameAnalytics.LogScreenInteraction(TileGameScreenNames.SoftUpdatePopup, ScreenElement, "dismiss_button", (IDictionary<string, object?>?)null);

    public void LogUpdateRewardScreenShown(bool isForcedUpdate) => tileGameAnalytics.LogScreenShown(RewardName(isForcedUpdate));

    public void LogClickUpdatePopupCollectButton(bool isForcedUpdate) =>
        tileGameAnalytics.LogScreenInteraction(RewardName(isForcedUpdate), ScreenElement, "collect_button", (IDictionary<string, object?>?)null);

    /// <summary>
    /// Public because AppUpdatesFlow also passes this name along when it gives the rewards.
    /// </summary>
    public static string RewardName(bool isForcedUpdate) => isForcedUpdate ? TileGameScreenNames.ForcedUpdateReward : TileGameScreenNames.SoftUpdateReward;

    private static string PopupName(bool isForcedUpdate) => isForcedUpdate ? TileGameScreenNames.ForcedUpdatePopup : TileGameScreenNames.SoftUpdatePopup;
}
