/*
 * Show logs the popup as a native one with its source before handing over to the base class, so
 * the entry is written even if the request then fails.
 */
using Quorvex.Popups;
using Tiles.Analytics;
using Tiles.UI.Navigation;

namespace Tiles.Popups;

/// <summary>The game's notification-permission popup: reported, then the library's request.</summary>
public sealed class TileGamePushNotificationsPopup(TileGameFrontNavigation navigation, TileGameAnalytics tileGameAnalytics) : PushNotificationsPopup
{
    public TileGameFrontNavigation Navigation => navigation;

    public override async Task Show(string source)
    {
        tileGameAnalytics.LogPopupShown(Name, TileGameAnalytics.PopupTypeNative, source);
        await base.Show(source);
    }
}
