/*
 * Checks that the debug log console, once opened, does not get in the way of the screens beneath
 * it. The test opens the console with its own button, then opens the debug menu under it, switches
 * a tab and closes the menu by real clicks, so a console that swallowed taps would make one of
 * these steps time out. The console must still be open at the end, or the taps would have proved
 * nothing.
 */
using Harness;
using Tiles.Debug.Menu;
using Tiles.Debug.Overlays;
using Tiles.Tests.App;

namespace Tiles.Tests.Debug;

/// <summary>The developer overlays in debug mode over the game's own screens, which stay usable beneath them.</summary>
public sealed class DebugOverlaysJourneyTests
{
    [Fact]
    public void The_open_log_console_lets_taps_through_and_its_button_covers_no_close_button()
    {
        using var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), options: new HarnessOptions { LaunchValues = DebugMenuDriver.DebugModeLaunch });
        Journey.SettingsAfterOpening(harness);
        var console = harness.InRun(() => harness.Resolve<DebugConsoleActivator>().Console!.GetComponent<LogConsole>()!);
        // The first descendant carrying a Button component is taken as the console's toggle, so
        // the result depends on the order of its children.
        var toggle = harness.InRun(() => AppHarness.Descendants(console.GameObject).First(o => o.GetComponent<Engine.UI.Widgets.Button>() is not null));
        harness.Click(toggle);
        Assert.True(harness.InRun(() => console.Body!.ActiveSelf));

        // The console's lines lie over the menu's tabs and its close button; both still take the taps.
        var menu = DebugMenuDriver.OpenFromSettings(harness, 1);
        DebugMenuDriver.ShowTab(harness, menu, "Game Flow");
        var close = harness.InRun(() => menu.GetComponentInChildren<Tiles.UI.Kit.PopupFrame>()!.Close.GameObject);
        var (closeRect, toggleRect) = harness.InRun(() => (((Engine.UI.RectTransform)close.Transform).WorldRect, ((Engine.UI.RectTransform)toggle.Transform).WorldRect));
        var overlap = closeRect.Intersect(toggleRect);
        // An area of zero still allows the two rectangles to touch along an edge.
        Assert.True(overlap.Width * overlap.Height == 0, $"the console's button {toggleRect} over the close button {closeRect}");
        harness.Click(close);
        harness.Until(() => harness.Find<DebugInfoScreen>() is null, "the menu to close", 240);
        Assert.True(harness.InRun(() => console.Body!.ActiveSelf));
    }
}
