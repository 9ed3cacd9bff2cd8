/*
 * Checks the level timer: which games it times, what holds its clock, when it expires, how extra
 * time prolongs it and what the countdown view shows. Timed wires a LevelTimerProcessor to the
 * game model and blocks of an AidsWorld, and to an announcing process and navigation whose events
 * the tests raise by hand. The processor has no running clock until the process has announced
 * Generate and then Start, so the tests that need one begin with that pair. Time is moved by Tick,
 * or handed straight to the view by UpdateTime.
 */
using Engine.Scenes;
using Tiles.Aids.Timer;
using Tiles.Aids.Timer.Intro;
using Tiles.Aids.Timer.View;
using Tiles.App.Config.Sections;
using Tiles.Composition.Rules;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Screens.Game;

namespace Tiles.Tests.Aids;

public sealed class LevelTimerTests
{
    /// <summary>
    /// Builds a daily challenge of the given length with the timer switched on. The returned
    /// navigation, process and blocks are the very objects the timer was given, so acting on them
    /// reaches it. The caller owns World and has to dispose it.
    /// </summary>
    private static (AidsWorld World, LevelTimerProcessor Timer, AnnouncingProcess Process, AnnouncingNavigation Navigation, Blocks Blocks) Timed(int seconds,
        int percent = 25)
    {
        var world = new AidsWorld();
        AidsWorld.SetTimer(new TimerConfig { Enable = true, ExtraTimePercent = percent, ExtraTimeBuyWith = "coins", ExtraTimePrice = 50 });
        var model = world.Play.Services.GameModel;
        model.Level!.TimeForLevelSeconds = seconds;
        // The game type must be one the timer supports: with SagaMap in its place CanRunTimer
        // answers false.
        model.TypeHelper = new GameTypeHelper(GameType.DailyChallenge, new RulesGameEventLogger());
        var process = new AnnouncingProcess();
        var navigation = new AnnouncingNavigation();
        var blocks = world.Play.Services.Blocks;
        var timer = new LevelTimerProcessor(LevelTimerInstaller.SupportedGameTypes, model, process, world.Play.Services.GameEvents, navigation, blocks);
        return (world, timer, process, navigation, blocks);
    }

    /// <summary>
    /// The rows at 100 seconds pin the float arithmetic. The float nearest 0.15 lies a little above
    /// it, so the share comes out just over 15 and rounds up to 16, and 30 percent gives 31 in the
    /// same way. The float for 0.29 lies below, so 29 stays 29. The row of 125 at 10 percent is
    /// plain rounding, 12.5 to 13.
    /// </summary>
    [Theory]
    [InlineData(120, 25, 30)]
    [InlineData(125, 10, 13)]
    [InlineData(100, 15, 16)]
    [InlineData(100, 30, 31)]
    [InlineData(100, 29, 29)]
    [InlineData(100, 0, 0)]
    public void A_timer_revive_adds_the_share_of_the_level_time_rounded_up_in_single_precision(int seconds, int percent, int extra)
    {
        var (world, timer, _, _, _) = Timed(seconds, percent);
        using (world)
            Assert.Equal(extra, timer.GetExtraSeconds());
    }

    /// <summary>
    /// The model is changed under one living timer, so CanRunTimer has to read the game type and
    /// level time afresh at each call. The daily challenge is put back before the time is cleared,
    /// which leaves the missing time as the sole cause of the second refusal.
    /// </summary>
    [Fact]
    public void Only_daily_challenges_with_a_level_time_and_the_timer_on_are_timed()
    {
        var (world, timer, _, _, _) = Timed(60);
        using (world)
        {
            Assert.True(timer.CanRunTimer());
            world.Play.Services.GameModel.TypeHelper = new GameTypeHelper(GameType.SagaMap, new RulesGameEventLogger());
            Assert.False(timer.CanRunTimer());
            world.Play.Services.GameModel.TypeHelper = new GameTypeHelper(GameType.DailyChallenge, new RulesGameEventLogger());
            world.Play.Services.GameModel.Level!.TimeForLevelSeconds = null;
            Assert.False(timer.CanRunTimer());
            Assert.Equal(0, timer.GetExtraSeconds());
        }
    }

    [Fact]
    public void The_clock_runs_only_while_no_reason_holds_it_and_a_held_tile_does_not_stop_it()
    {
        var (world, timer, process, navigation, blocks) = Timed(60);
        using (world)
        {
            var game = world.Play.Game;
            process.Generate(game);
            // Generate creates the timer but leaves it held; Start is what sets it going.
            Assert.True(timer.Timer!.IsPaused);
            process.Start(game);
            Assert.False(timer.Timer.IsPaused);
            Assert.Equal(60, game.GameStartData.RemainingTime);

            var powerUp = blocks.PowerUpBlocks.GetAllBlocks()[0];
            powerUp.Block("cooldown");
            // Two holds overlap here, and the first is released while the second remains. The
            // clock must stay paused until the last one goes, so a plain on/off flag would fail
            // this step.
            blocks.AnimatedDealTiles.Block("deal");
            powerUp.Unblock("cooldown");
            Assert.True(timer.Timer.IsPaused);
            blocks.AnimatedDealTiles.Unblock("deal");
            Assert.False(timer.Timer.IsPaused);

            var tile = game.Board.First(t => t.IsSelectable());
            // The pointer goes down before the power-up block arrives, since it is the held tile
            // that makes the timer ignore that block. Both are undone afterwards so that neither
            // leaks into the navigation steps.
            world.Play.Services.GameEvents.InvokeTilePointerDownChanged(tile, true);
            powerUp.Block("held");
            Assert.False(timer.Timer.IsPaused);
            world.Play.Services.GameEvents.InvokeTilePointerDownChanged(tile, false);
            powerUp.Unblock("held");

            // A pushed screen holds the clock under PopupAboveReason. The focus hold is added on
            // top, so releasing the popup alone is not enough; the clock runs once both named
            // reasons are gone.
            navigation.RaisePushed();
            Assert.True(timer.Timer.IsPaused);
            timer.Pause(LevelTimerProcessor.ApplicationFocusReason);
            timer.Start(LevelTimerProcessor.PopupAboveReason);
            Assert.True(timer.Timer.IsPaused);
            timer.Start(LevelTimerProcessor.ApplicationFocusReason);
            Assert.False(timer.Timer.IsPaused);
            process.Stop(game);
            Assert.Null(timer.Timer);
            timer.Dispose();
        }
    }

    [Fact]
    public void The_timer_expires_in_the_tick_that_reaches_the_level_time_and_extra_time_lets_it_run_again()
    {
        // With 2 seconds at 25 percent the share is 0.5, rounded up to 1, which gives the new
        // level time of 3 asserted below.
        var (world, timer, process, _, _) = Timed(2);
        using (world)
        {
            var game = world.Play.Game;
            var expired = 0;
            timer.TimerExpired += () => expired++;
            process.Generate(game);
            process.Start(game);
            timer.Timer!.Tick(1.5f);
            Assert.Equal(0, expired);
            // 1.5 + 0.5 meets the limit of 2 exactly, so expiry must come on reaching the level
            // time and not only on passing it.
            timer.Timer.Tick(0.5f);
            Assert.Equal(1, expired);
            Assert.True(timer.Timer.IsPaused);
            Assert.Equal(0, game.GameStartData.RemainingTime);

            var reviver = new LevelTimerReviver(world.Play.Services.GameModel, timer, world.Currency(Tiles.Tests.Analytics.RecordedAnalytics.Create().Analytics), null!);
            reviver.Revive("Game_End_Lose_Options", Tiles.Aids.Revive.PaymentSource.Ads);
            Assert.Equal(3f, timer.Timer.LevelTime);
            Assert.Equal(GameStates.RevivedForTime, game.State);
            // Releasing a reason that was never held is harmless to the holds and lets the clock
            // go again after the expiry paused it.
            timer.Start("nothing held");
            timer.Timer.Tick(0.4f);
            Assert.Equal(1, expired);
            // ElapsedTime reads as the time left here: 2 + 0.4 seconds have run out of 3, leaving
            // 0.6. The range allows for float error.
            Assert.InRange(timer.ElapsedTime, 0.59f, 0.61f);
        }
    }

    [Fact]
    public void The_countdown_shows_after_the_intro_turns_red_under_thirty_seconds_and_flashes_extra_time()
    {
        var (world, timer, process, navigation, _) = Timed(100, percent: 15);
        using (world)
        {
            process.Generate(world.Play.Game);
            process.Start(world.Play.Game);
            var view = LevelTimerViewTemplate.Build(GameObject.Create<Engine.UI.RectTransform>("Screen").Transform);
            view.Inject(timer);
            var economy = new EconomyConfig(new Tiles.BoardOnly.FixedConfigProvider<Tiles.App.Config.Sections.CoinsConfig>(), null!, null!, null!);
            using var presenter = new LevelTimerPresenter(view, navigation, economy, timer);
            var game = new GameObject("Game").AddComponent<GameScreen>();
            // Resuming the game screen alone must not reveal the countdown. It appears when the
            // game resumes after the timer intro has been pushed, hence the same call again below.
            navigation.RaiseResumed(game);
            Assert.False(view.GameObject.ActiveSelf);
            navigation.RaisePushed(new GameObject("Intro").AddComponent<PopupTimerIntro>());
            navigation.RaiseResumed(game);
            Assert.True(view.GameObject.ActiveSelf);
            Assert.Equal(view.NoCoinsAnchoredPosition, ((Engine.UI.RectTransform)view.Transform).AnchoredPosition);
            Assert.Equal(Format(100), view.TimerText!.Text);

            var animator = view.Animator!;
            // The text drops the fraction, so 29.5 shows as 29. Both values are under thirty and
            // glow red, but the pulse is expected at 28.2 and not at 29.5, so the two animator
            // flags are checked apart.
            foreach (var (seconds, text, pulse) in new[] { (29.5f, Format(29), false), (28.2f, Format(28), true) })
            {
                view.UpdateTime(seconds);
                Assert.Equal(text, view.TimerText.Text);
                Assert.Equal(text, view.TimerTextRedWarning!.Text);
                Assert.True(animator.GetBool(LevelTimerView.ShouldGlowRedBool));
                Assert.Equal(pulse, animator.GetBool(LevelTimerView.ShowClockRedPulseBool));
            }
            view.UpdateTime(45f);
            Assert.True(animator.GetBool(LevelTimerView.ShouldGlowRedBool), "above thirty seconds the red look is left as it is");

            // Fifteen percent of 100 gives 16 by the float rounding, and adding it is what clears
            // the glow and the pulse that a higher time alone left on.
            timer.TryAddExtraTime(timer.GetExtraSeconds());
            Assert.Equal("+" + Format(16), view.ExtraTimeText!.Text);
            Assert.False(animator.GetBool(LevelTimerView.ShouldGlowRedBool));
            Assert.False(animator.GetBool(LevelTimerView.ShowClockRedPulseBool));
        }
    }

    [Fact]
    public void A_countdown_destroyed_before_it_ever_showed_no_longer_hears_the_timer()
    {
        var (world, timer, process, _, _) = Timed(100);
        using (world)
        {
            process.Generate(world.Play.Game);
            process.Start(world.Play.Game);
            // Built, as a screen's template builds it, under a screen not yet shown.
            var screen = GameObject.Create<Engine.UI.RectTransform>("Screen");
            // The parent is switched off before the views are built, so neither has ever been
            // active when one is destroyed. Unsubscribing therefore cannot depend on the view
            // having been shown.
            screen.SetActive(false);
            var kept = LevelTimerViewTemplate.Build(screen.Transform);
            var dropped = LevelTimerViewTemplate.Build(screen.Transform);
            kept.Inject(timer);
            dropped.Inject(timer);
            EngineObject.DestroyImmediate(dropped.GameObject);

            timer.TryAddExtraTime(timer.GetExtraSeconds());
            // The kept view proves that the event was raised; without it, the unchanged text of
            // the dropped one would prove nothing.
            Assert.Equal("+" + Format(25), kept.ExtraTimeText!.Text);
            Assert.NotEqual(kept.ExtraTimeText.Text, dropped.ExtraTimeText!.Text);
        }
    }

    /// <summary>
    /// Expected texts go through the game's own formatter, so the tests pin the number of seconds
    /// and not the format itself.
    /// </summary>
    private static string Format(int seconds) => Tiles.UI.Text.TimeFormatHelper.FromSecondsToFlexibleTimeFormat(seconds);
}
