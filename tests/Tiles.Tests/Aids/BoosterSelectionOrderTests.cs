/*
 * Boots the whole app, starts level 5 from the home screen and reads the unlock labels of the
 * booster popup by their horizontal position, so the order on screen is tested and not the order
 * of the Buttons list.
 */
using Harness;
using Tiles.Aids.Boosters.Popups;
using Tiles.App.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.Aids;

/// <summary>The booster offer before a level, while both boosters are still locked.</summary>
public sealed class BoosterSelectionOrderTests
{
    [Fact]
    public void The_locked_boosters_read_left_to_right_in_the_order_they_unlock()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        Journey.StartFromHome(harness, 5);
        var popup = harness.WaitFor<PopupSelectBooster>(maxFrames: 900);
        harness.StepSeconds(1);
        var shown = harness.InRun(() => popup.Buttons
            .Select(b => (X: b.UnlockLevelText!.RectTransform.WorldRect.Center.X, Text: b.UnlockLevelText.Text, Visible: b.UnlockLevelText.GameObject.ActiveInHierarchy))
            .OrderBy(b => b.X).ToList());
        // Hidden labels would still have a position and a text, so visibility is checked before
        // the order is.
        Assert.All(shown, b => Assert.True(b.Visible, $"\"{b.Text}\" is hidden"));
        Assert.Equal(["Level 12", "Level 18"], shown.Select(b => b.Text));
    }
}
