/*
 * Brings a fresh game to the home screen and switches its navigation blocks on and off to see the
 * bar follow. Blocks are set under a key, here "test", and released under the same one. The
 * opening tutorial has to be tapped through before the settings, and with them the way home, are
 * free.
 */
using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.UI.Blocks;

namespace Tiles.Tests.Screens;

public sealed class NavigationButtonsTests
{
    /// <summary>
    /// The home bar follows the navigation blocks, each button its own and the whole bar the all-buttons one, and
    /// refuses a label change on a button that has no label.
    /// </summary>
    [Fact]
    public void The_home_bar_follows_its_blocks_and_refuses_labels_on_unlabelled_buttons()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 600);
        Aids.GuidedOpening.TapThrough(harness);
        App.Journey.WaitForSettingsFree(harness);
        App.Journey.GoHome(harness);
        var bar = harness.Find<HomeScreen>()!.NavigationButtons!;
        using (harness.Runtime.Enter())
        {
            var blocks = harness.Blocks.NavigationButtonBlocks;
            var settings = blocks.GetNavigationButtonBlock(NavigationButtonType.Settings)!;
            settings.SetBlocked("test", true);
            Assert.False(bar.SettingsButton!.Interactable);
            Assert.True(bar.PlayLevelButton!.Interactable);
            // The common block acts on the canvas group around the bar, while a single button's
            // block acts on that button alone, which is why the play button stayed usable above.
            blocks.AllNavigationButtonsBlock.SetBlocked("test", true);
            Assert.False(bar.CanvasGroup!.Interactable);
            blocks.AllNavigationButtonsBlock.SetBlocked("test", false);
            settings.SetBlocked("test", false);
            Assert.True(bar.CanvasGroup.Interactable);
            Assert.True(bar.SettingsButton.Interactable);
        }
        // The error is announced before the call that logs it; otherwise the harness would count
        // it as unexpected.
        harness.ExpectError("Changing localization key for button type Settings is not supported!");
        using (harness.Runtime.Enter())
            bar.SetButtonLocalizeKey(NavigationButtonType.Settings, "Play");
        harness.Step();
    }
}
