/*
 * Covers how the debug menu is reached from the version label, which tabs and rows it offers, and
 * how it is laid out. Without debug mode ten taps open it with three tabs; in debug mode one tap
 * opens it with ten. The first test taps by hand to observe the count and the opening block of
 * about a second, while the others use DebugMenuDriver, which waits that block out. Layout checks
 * compare world rectangles, in which y grows upwards.
 */
using Engine.UI;
using Harness;
using Quorvex.Platform.Plugins;
using Quorvex.UI.DebugElements;
using StandIns.Device;
using Tiles.Debug.Menu;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Kit;
using ScrollRect = Engine.UI.Widgets.ScrollRect;

namespace Tiles.Tests.Debug;

/// <summary>The debug menu as testers reach it from the settings' version label.</summary>
public sealed class DebugMenuJourneyTests
{
    [Fact]
    public void The_tenth_version_tap_opens_the_open_tabs_holds_taps_for_a_second_and_a_label_tap_copies_its_text()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.SettingsAfterOpening(harness);
        harness.StepSeconds(0.5);
        // Nine taps must leave the menu closed, so the tenth, sent separately, is shown to be the
        // one that opens it.
        for (var i = 0; i < 9; i++)
            harness.Click(Journey.Named(harness, "Version"));
        Assert.Null(harness.Find<DebugInfoScreen>());
        harness.Click(Journey.Named(harness, "Version"));
        var menu = harness.WaitFor<DebugInfoScreen>();
        // Checked before any time is stepped on purpose, since the block is lifted again about a
        // second after the menu opens.
        Assert.True(harness.InRun(() => menu.BlockPanel!.ActiveSelf));

        var tabs = DebugMenuDriver.TabNames(harness, menu);
        // Any player, in a level: the three tabs that need no debug mode.
        Assert.Equal(["General", "Ad", "Level"], tabs);
        var rows = DebugMenuDriver.Rows(harness, menu);
        Assert.Equal(12, rows.Count);
        // Index 11 is the last of the 12 rows, so nothing meant for debug mode follows it.
        Assert.Equal("Force session restart", ((Button)rows[11]).LabelText);

        // A tap inside the first second lands on the block.
        var idfv = harness.InRun(() => menu.GetComponentsInChildren<LabelElementView>().First(v => v.Model?.LabelTextFormat == "IDFV:\n{0}").GameObject);
        harness.Click(idfv);
        // An empty clipboard proves that the block took the tap; the same label is tapped again
        // once the block is gone.
        Assert.Null(Clipboard(harness).Text);
        harness.StepSeconds(1);
        Assert.False(harness.InRun(() => menu.BlockPanel!.ActiveSelf));
        harness.Click(idfv);
        // The copied text is the bare device id, without the "IDFV:" heading that the label shows.
        Assert.Equal(harness.InRun(() => PlatformPlugins.Current.Device.DeviceId), Clipboard(harness).Text);

        DebugMenuDriver.ShowTab(harness, menu, "Ad");
        Assert.Equal(["Ad Mediation Logs", "Show Interstitial"], DebugMenuDriver.Rows(harness, menu).OfType<BaseElementModelWithLabelText>().Select(r => r.LabelText));
    }

    [Fact]
    public void In_debug_mode_one_tap_opens_every_tab_in_order_inside_a_level()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { LaunchValues = DebugMenuDriver.DebugModeLaunch });
        Journey.SettingsAfterOpening(harness);
        var menu = DebugMenuDriver.OpenFromSettings(harness, 1);
        Assert.Equal(["General", "Game Flow", "Popups", "Shop", "Edit DDA", "DDA", "LiveOps", "Ad", "Level", "DateTime"], DebugMenuDriver.TabNames(harness, menu));
        var general = DebugMenuDriver.Rows(harness, menu);
        // Without debug mode the General tab ends at index 11, so index 12 is the first of the
        // rows that debug mode adds.
        Assert.Equal("Clear Player Prefs (might need restart)", ((Button)general[12]).LabelText);
        Assert.Equal("Free previously filled disk space", ((Button)general[^1]).LabelText);

        // Each tab shows its own rows and disables only its own button.
        DebugMenuDriver.ShowTab(harness, menu, "DateTime");
        Assert.Equal("Override Current Time", ((Toggle)DebugMenuDriver.Rows(harness, menu)[0]).LabelText);
        var buttons = harness.InRun(() => menu.ListView!.TabModels.Select(m => (m.LabelText, m.Interactable)).ToList());
        // The button of the shown tab is the one that cannot be pressed, so filtering for disabled
        // buttons must give exactly that tab.
        Assert.Equal([("DateTime", false)], buttons.Where(b => !b.Interactable));
    }

    [Fact]
    public void The_shown_tab_is_the_highlighted_one_and_the_rows_fill_the_board_just_below_the_tabs()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Journey.SettingsAfterOpening(harness);
        // Ten taps are needed here because the app was booted without debug mode.
        var menu = DebugMenuDriver.OpenFromSettings(harness, 10);
        // The menu opens on General, so going to Ad and back shows that the highlight moves in
        // both directions and that the old tab loses it.
        foreach (var tab in new[] { "Ad", "General" })
        {
            DebugMenuDriver.ShowTab(harness, menu, tab);
            // Tab buttons and row buttons share a view type; keeping the views whose model is
            // among TabModels leaves just the tabs.
            var looks = harness.InRun(() => menu.GetComponentsInChildren<ButtonElementView>()
                .Where(v => menu.ListView!.TabModels.Contains(v.Model!))
                .Select(v => (v.Model!.LabelText, v.Button!.GetComponent<KitButton>()!.Shown, v.Caption!.Layout.FontSize)).ToList());
            Assert.Equal([(tab, ButtonStyle.Orange)], looks.Where(l => l.Shown != ButtonStyle.Grey).Select(l => (l.LabelText, l.Shown)));
            // Captions keep a size that reads at a glance rather than shrinking into their margins.
            Assert.All(looks, l => Assert.True(l.FontSize >= 34, $"{l.LabelText} is set at {l.FontSize}"));
        }

        // One row of tabs: the list starts right under it and ends inside the board, and its last row scrolls whole into sight.
        harness.Step();
        var (tabsBottom, listTop, listBottom, contentBottom) = harness.InRun(() =>
        {
            // Takes the tab that reaches lowest. If the tabs wrapped into a second row, its bottom
            // edge would be the one measured.
            var tabs = menu.GetComponentsInChildren<ButtonElementView>().Where(v => menu.ListView!.TabModels.Contains(v.Model!))
                .Select(v => ((RectTransform)v.Transform).WorldRect).MinBy(r => r.YMin);
            var list = menu.GetComponentInChildren<ScrollRect>()!.RectTransform;
            var content = (RectTransform)list.Transform.Parent!;
            return (tabs.YMin, list.WorldRect.YMax, list.WorldRect.YMin, content.WorldRect.YMin);
        });
        // With y growing upwards, a negative difference would mean the list overlaps the tabs, and
        // more than 40 would be a visible gap.
        Assert.InRange(tabsBottom - listTop, 0, 40);
        // Half a unit of tolerance absorbs rounding in the layout.
        Assert.True(listBottom >= contentBottom - 0.5f, $"the list ends at {listBottom}, below the board's content at {contentBottom}");
        var rows = DebugMenuDriver.Rows(harness, menu);
        var last = harness.InRun(() => menu.GetComponentsInChildren<ButtonElementView>().First(v => v.Model == rows[^1]).GameObject);
        var middle = harness.ScreenPointOf(harness.InRun(() => menu.GetComponentInChildren<ScrollRect>()!.GameObject));
        // Six turns of ten notches are meant to run past the end of the list; the two seconds that
        // follow let the scrolling come to rest before the rectangles are read.
        for (var i = 0; i < 6; i++)
            harness.Wheel(middle, -10);
        harness.StepSeconds(2);
        var (rowRect, viewport) = harness.InRun(() => (((RectTransform)last.Transform).WorldRect, menu.GetComponentInChildren<ScrollRect>()!.RectTransform.WorldRect));
        // Both edges are compared, since a last row cut off at the bottom would still count as
        // visible if just its top were checked.
        Assert.True(rowRect.YMin >= viewport.YMin - 0.5f && rowRect.YMax <= viewport.YMax + 0.5f, $"the last row {rowRect} lies outside the list {viewport}");
    }

    private static StandInClipboard Clipboard(AppHarness harness) => harness.InRun(() => (StandInClipboard)PlatformPlugins.Current.Clipboard);
}
