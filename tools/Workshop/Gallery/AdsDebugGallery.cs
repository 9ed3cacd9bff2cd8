using Harness;
using Quorvex.Ads.Core;
using Quorvex.Ads.Debug;
using Quorvex.Platform.Sdk;
using Tiles.Screens.Game;
using Tiles.Startup;

namespace Workshop.Gallery;

/// <summary>The testers' ads screen over the running game, opened as the debug menu opens it for a debug user.</summary>
public static class AdsDebugGallery
{
    public static GalleryScreen Screen { get; } = new("ads-debug", () => new TileGameApp(), 1, Open);

    private static void Open(AppHarness h)
    {
        ServicesGallery.AcceptPrivacy(h);
        h.WaitFor<GameScreen>(maxFrames: 60 * 10);
        h.StepSeconds(3);
        using (h.Runtime.Enter())
        {
            SDKCore.RemoteConfig.SetLocalOverrides("""{"debug":{"enabled":true}}""");
            AdManager.Instance!.ShowDebugScreen();
        }
        h.WaitFor<DebugScreen>();
        h.StepSeconds(2);
    }
}
