using Harness;
using Tiles.App.Startup;
using Tiles.Screens.Game;

namespace Tiles.Tests.BoardView;

/// <summary>The board stays where the player can reach it when the window changes shape under a level.</summary>
public sealed class WindowShapeJourneyTests
{
    [Theory]
    [InlineData(960, 540, 540, 960)]
    [InlineData(540, 960, 960, 540)]
    public void A_level_laid_out_in_one_window_shape_plays_on_in_another(int width, int height, int laterWidth, int laterHeight)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Host.Resize(width, height);
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<GameScreen>(maxFrames: 60 * 10);

        harness.Host.Resize(laterWidth, laterHeight);
        harness.Step(2);
        // The board keeps to the middle of the window, as the interface around it does.
        var lit = Tiles.Tests.Aids.GuidedOpening.WaitForTheOneTappableTile(harness);
        var x = harness.InRun(() => Engine.Drawing.Camera.Main!.WorldToScreenPoint(lit.Transform.Position).X);
        Assert.InRange(x, laterWidth * 0.3f, laterWidth * 0.7f);
        // The guided first game's taps land on its lit tiles only if the board is where the window shows it.
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Assert.Equal(1, harness.LevelNumber);
    }
}
