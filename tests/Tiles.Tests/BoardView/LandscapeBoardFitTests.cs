/*
 * Boots the whole game in windows of given sizes, plays into level 2 or level 5 and checks where
 * the board lies between the coin bar and the hand. Each test accepts the privacy consent first,
 * then travels to its level, lets a second pass and reads the layout through Measure, which runs
 * inside the harness's run because it looks up the current scene and camera. Positions are window
 * pixels with y growing upwards, so the bar has the larger y and the hand the smaller. A growth of
 * exactly 1 stands for the portrait size; landscape cases expect more than 1.1.
 */
using System.Numerics;
using Harness;
using Tiles.Screens.Game;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.BoardView;

/// <summary>In a landscape window the board grows into the height the screen keeps for it; a portrait one keeps it as it was.</summary>
public sealed class LandscapeBoardFitTests
{
    /// <summary>
    /// A leastShare of 0 marks the portrait row and picks the other branch below. The landscape
    /// rows ask for 0.41 of the window height: 287 pixels of 700, or about 443 of 1080.
    /// </summary>
    [Theory]
    [InlineData(1200, 700, 0.41f)]
    [InlineData(1920, 1080, 0.41f)]
    [InlineData(540, 960, 0f)]
    public void A_small_board_grows_to_the_height_it_has_in_a_landscape_window_and_stays_between_the_bar_and_the_hand(int width, int height, float leastShare)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = width, Height = height });
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        harness.StepSeconds(1);
        var (board, growth, barBottom, handTop) = harness.InRun(() => Measure(harness));

        if (leastShare > 0)
        {
            // Level 2 stood 264 of the 700 pixels before: 38 in the hundred.
            Assert.True(board.Height >= leastShare * height, $"the board stands {board.Height:0} of {height} pixels");
            Assert.True(growth > 1.1f, $"the board grew by {growth}");
        }
        else
        {
            // Exact equality is meant: portrait must leave the board unscaled, not merely close to
            // it.
            Assert.Equal(1f, growth);
        }
        Assert.True(board.Top < barBottom, $"the board's top at {board.Top:0} reaches the bar's bottom at {barBottom:0}");
        Assert.True(board.Bottom > handTop, $"the board's bottom at {board.Bottom:0} reaches the hand's top at {handTop:0}");
        Assert.InRange(board.Left, 0, width);
        Assert.InRange(board.Right, 0, width);
    }

    [Theory]
    [InlineData(1200, 700)]
    [InlineData(1920, 1080)]
    public void Outside_a_lesson_the_board_fills_most_of_the_band_between_the_bar_and_the_hand(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = width, Height = height });
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        IntoLevelFive(harness);
        // Growth is dropped here because the share of the band is what counts: a bar bottom at 600
        // and a hand top at 200 would ask for a board at least 300 pixels high.
        var (board, _, barBottom, handTop) = harness.InRun(() => Measure(harness));

        // It stood under two thirds of the band while it kept clear of a lesson's banner no level five shows.
        Assert.True(board.Height >= 0.75f * (barBottom - handTop), $"the board stands {board.Height:0} of the {barBottom - handTop:0} pixels between the bar and the hand");
        AssertBetweenBarAndHand(board, barBottom, handTop, width);
    }

    [Fact]
    public void In_a_lesson_level_the_board_stays_clear_of_the_lesson_banner()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = 1200, Height = 700 });
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        Journey.IntoLevelTwo(harness);
        harness.StepSeconds(1);
        // The banner's height scales with the window's, so at 700 pixels its top is at 710 * 700 /
        // 1920, about 259 pixels from the bottom, and the lowest tile edge must not be below that.
        var (board, _, _, _) = harness.InRun(() => Measure(harness));

        // The banner's top stands 710 of the 1920 design units above the canvas's bottom.
        Assert.True(board.Bottom >= 710f * 700 / 1920, $"the board's bottom at {board.Bottom:0} reaches into the lesson's banner");
    }

    [Fact]
    public void A_board_dealt_in_a_wide_window_fits_the_portrait_column_when_the_window_turns_narrow()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = 1200, Height = 700 });
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        IntoLevelFive(harness);
        // Proves the board really was enlarged before the resize; otherwise the growth of 1
        // expected afterwards would show nothing.
        Assert.True(harness.InRun(() => Measure(harness)).Growth > 1.1f);

        // The level is not started again, so the board dealt for the wide window has to be laid
        // out anew while in play.
        harness.Host.Resize(540, 960, 1f);
        harness.StepSeconds(1);
        var (board, growth, barBottom, handTop) = harness.InRun(() => Measure(harness));

        Assert.Equal(1f, growth);
        AssertBetweenBarAndHand(board, barBottom, handTop, 540);
        // The tiles shrink with their places, so they do not overlap.
        var (scales, boardScale) = harness.InRun(() =>
        {
            var scene = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!;
            var container = scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;
            var settings = container.Resolve<Tiles.BoardView.Geometry.TileViewSettings>();
            // Inactive bodies and those in the hand are left out, since the scale compared below
            // is the one for tiles on the board.
            var bodies = scene.RootObjects.SelectMany(r => r.GetComponentsInChildren<Tiles.BoardView.Body.TileViewBodyAnimator>()).Where(b => b.GameObject.ActiveInHierarchy && !b.IsViewInHand);
            return (bodies.Select(b => b.Transform.LocalScale.X).ToList(), settings.GetBoardTileScale(harness.Game!.Board.TileSize));
        });
        // Assert.All passes on an empty list, so this line keeps the scale check from succeeding
        // without a single tile.
        Assert.NotEmpty(scales);
        Assert.All(scales, s => Assert.Equal(boardScale, s, 3));
    }

    private static void IntoLevelFive(AppHarness harness)
    {
        Journey.StartFromHome(harness, 5);
        Journey.PlayPastBoosters(harness);
        // Waits at most 900 frames for the model to report level 5 with an active game that takes
        // input, then one more second passes before anything is measured.
        harness.Until(() => harness.Model is { LevelNumber: 5, Game: { IsActive: true, IsInputEnabled: true } }, "level 5 to take taps", 900);
        harness.StepSeconds(1);
    }

    /// <summary>
    /// The vertical checks are strict, so a board that just touches the bar or the hand fails,
    /// while the side checks allow a board edge exactly on the window's edge.
    /// </summary>
    private static void AssertBetweenBarAndHand(Extent board, float barBottom, float handTop, int width)
    {
        Assert.True(board.Top < barBottom, $"the board's top at {board.Top:0} reaches the bar's bottom at {barBottom:0}");
        Assert.True(board.Bottom > handTop, $"the board's bottom at {board.Bottom:0} reaches the hand's top at {handTop:0}");
        Assert.InRange(board.Left, 0, width);
        Assert.InRange(board.Right, 0, width);
    }

    private sealed record Extent(float Left, float Right, float Bottom, float Top)
    {
        public float Height => Top - Bottom;
    }

    /// <summary>The board's tiles, the coin bar's bottom and the hand's top, in window pixels (y up).</summary>
    private static (Extent Board, float Growth, float BarBottom, float HandTop) Measure(AppHarness harness)
    {
        var scene = Engine.Scenes.SceneManager.ForCurrentRun.Find("GameScene")!;
        // Takes the container of the first root object that carries a SceneContext; First throws
        // if none does, so the game scene must already be loaded.
        var container = scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;
        var camera = Engine.Drawing.Camera.Main!;
        var presenter = container.Resolve<Tiles.BoardView.Presenter.TileGamePresenter>();
        var settings = container.Resolve<Tiles.BoardView.Geometry.TileViewSettings>();
        var positions = container.Resolve<Tiles.Core.Geometry.ITileWorldPositionsProvider>();
        var board = harness.Game!.Board;
        // Half the drawn edge of a tile, with the board's own tile scale included. The X dimension
        // serves for both axes.
        var half = settings.TileDimensions.X * settings.GetBoardTileScale(board.TileSize) / 2;
        // Each tile gives its lower left and upper right corner, projected to the screen. The
        // smallest and largest values over all these corners then form the board's box. Min and
        // Max throw on an empty list, so at least one tile must be left on the board.
        var corners = board.Tiles.SelectMany(l => l.Values).SelectMany(t =>
        {
            var p = presenter.GetTilePositionFromBoardView(t);
            return new[] { camera.WorldToScreenPoint(p - new Vector3(half, half, 0)), camera.WorldToScreenPoint(p + new Vector3(half, half, 0)) };
        }).ToList();
        var extent = new Extent(corners.Min(c => c.X), corners.Max(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.Y));
        // Slot 0 can speak for the whole row because only its y is used.
        var slot = positions.GetWorldHandPosition(0);
        // Hand tiles use the normal scale coefficient, not the board's tile scale, so this half
        // height is worked out separately from the one above.
        var handHalf = settings.TileDimensions.Y * settings.TileScaleCoefficientNormal / 2;
        var handTop = camera.WorldToScreenPoint(slot + new Vector3(0, handHalf, 0)).Y;
        var bar = harness.Find<GameScreen>()!.BalanceBar!.RectTransform.WorldRect.YMin;
        return (extent, settings.BoardGrowth, bar, handTop);
    }
}
