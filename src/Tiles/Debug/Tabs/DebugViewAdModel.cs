/*
 * Builds the ad tab from the current state of the ad manager and the game server.
 */
using Quorvex.UI.DebugElements;
using Tiles.Ads;
using Tiles.App.Platform;
using Tiles.Debug.Menu;

namespace Tiles.Debug.Tabs;

/// <summary>The ad logs switch and a test interstitial; in debug mode the ads library's own debug screen first.</summary>
public sealed class DebugViewAdModel(DebugHelper debugHelper, TileGameAdManager adManager, IGameServer gameServer) : IDebugViewModel
{
    public const string DebugAlwaysShowPlacement = "debug_always_show";

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.Ad;

    /// <summary>
    /// The tab is offered outside debug mode too, which is why GetView checks the mode itself for
    /// the mediation debugger.
    /// </summary>
    public bool IsOnlyDebugMode => false;

    public string TabName => "Ad";

    public bool ShouldShow => true;

    public List<IElementModel> GetView()
    {
        var rows = new List<IElementModel>();
        if (gameServer.DebugMode)
            rows.Add(Rows.Button("Show Max Mediation Debugger", debugHelper.ShowMaxMediationDebugger));
        // The switch starts from the manager's current value and writes straight back to it.
        rows.Add(Rows.Toggle("Ad Mediation Logs", adManager.DebugLogsEnabled, on => adManager.DebugLogsEnabled = on));
        // The click does not wait for the ad to finish.
        rows.Add(Rows.Button("Show Interstitial", () => adManager.ShowInterstitialAsync(DebugAlwaysShowPlacement).Forget("A tester's interstitial failed")));
        return rows;
    }
}
