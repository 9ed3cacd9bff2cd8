/*
 * Checks that a revive undoes tiles, shuffles once and hands input back, and what it reports to
 * analytics. The Reviver helper joins a real Reviver to two ScriptedPowerUps, which only count
 * their uses, so a test decides when each animation ends by calling Complete. Time moves only
 * through Step, which advances the runtime's manual clock a frame at a time. A test therefore
 * fills the hand by taps, calls Revive, and then alternates Step and Complete to walk the revive
 * through its stages.
 */
using Engine.Loop;
using Tiles.Aids.PowerUps;
using Tiles.Aids.Revive;
using Tiles.BoardOnly;
using Tiles.Composition.Rules;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.PowerUps;
using Tiles.Tests.Core;

namespace Tiles.Tests.Aids;

public sealed class ReviverTests
{
    [Theory]
    // tiles in the hand, free undos issued
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_revive_undoes_up_to_three_tiles_150_ms_apart_then_shuffles_once_and_then_play_goes_on(int handTiles, int undos)
    {
        // Seven icons with three tiles each. The taps below take one tile of each icon, so no
        // three match and the hand still holds handTiles tiles when the revive begins.
        using var world = new AidsWorld(record: Play.Row(0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6));
        var game = world.Play.Game;
        foreach (var icon in Enumerable.Range(0, handTiles))
            world.Play.Tap(world.Play.FirstWithIcon(icon));
        var (reviver, undo, shuffle, used) = Reviver(world);

        reviver.Revive("Game_End_Lose_Options", PaymentSource.Coins);
        Assert.Equal(GameStates.Revived, game.State);
        Assert.Equal(1, used());
        Assert.False(game.IsInputEnabled);
        // The first undo falls inside the first 0.1 s and the second, 150 ms later, does not, so
        // the count here is at most one.
        Step(0.1);
        Assert.Equal(Math.Min(undos, 1), undo.Uses);
        // About 0.45 s have now passed, enough for undos at roughly 0, 0.15 and 0.3 s. With five
        // tiles in the hand the count still stops at three.
        Step(0.35);
        Assert.Equal(undos, undo.Uses);
        // An empty hand goes straight to the shuffle, one frame after the revive began.
        Assert.Equal(undos == 0 ? 1 : 0, shuffle.Uses);
        // The shuffle waits for the undos to finish, not just to start, so each use needs its own
        // completion. With no undos the loop does nothing and the shuffle has already run.
        for (var i = 0; i < undos; i++)
            undo.Complete();
        Step(1 / 60.0);
        Assert.Equal(1, shuffle.Uses);
        shuffle.Complete();
        Assert.False(game.IsInputEnabled);
        // Input comes back on the frame after the shuffle completes, not inside the completion
        // call, hence the check on both sides of this step.
        Step(1 / 60.0);
        Assert.True(game.IsInputEnabled);
        Assert.Equal(1, game.TransactionAnalyticsData["revive_coins"]);
    }

    [Fact]
    public void A_refused_undo_or_shuffle_counts_as_done_so_a_paid_revive_always_completes()
    {
        using var world = new AidsWorld();
        var game = world.Play.Game;
        world.Play.Tap(world.Play.FirstWithIcon(0));
        var (reviver, undo, shuffle, _) = Reviver(world);
        // A refusing power-up returns false and never raises OnCompleted, so the reviver has to
        // count the refusal itself or it would wait forever with input off.
        undo.Refuses = shuffle.Refuses = true;
        reviver.Revive("Game_End_Lose_Options", PaymentSource.Ads);
        Step(0.5);
        Assert.True(game.IsInputEnabled);
        Assert.Equal((0, 0), (reviver.UndoLeft, reviver.ShuffleLeft));

        // A completion that arrives after the revive is over must not take the counter below zero.
        undo.Refuses = false;
        undo.Complete();
        Assert.Equal(0, reviver.UndoLeft);
    }

    [Theory]
    // a daily challenge counts its segments from 0 in play and from 1 in analytics
    [InlineData(GameType.SagaMap, 4, "4")]
    [InlineData(GameType.DailyChallenge, 4, "5")]
    public void A_revive_reports_the_analytics_level_number(string gameType, int levelNumber, string reported)
    {
        using var world = new AidsWorld();
        world.Play.Tap(world.Play.FirstWithIcon(0));
        var model = (GameModel)world.Play.Services.GameModel;
        model.Data.LevelNumber = levelNumber;
        // The type helper is swapped before the revive so that the same stored level number, 4, is
        // reported as "4" for the saga and "5" for the daily challenge.
        model.TypeHelper = new GameTypeHelper(gameType, new RulesGameEventLogger());
        var (analytics, events) = Tiles.Tests.Analytics.RecordedAnalytics.Create();
        var reviver = new Reviver(model, new AppEvents(), new PowerUpsProvider([new ScriptedPowerUp(PowerUpConstants.Undo), new ScriptedPowerUp(PowerUpConstants.Shuffle)]),
            analytics, world.Currency(analytics), new ForcedHardLevelVisualsHelper());

        reviver.Revive("Game_End_Lose_Options", PaymentSource.Ads);

        var revive = Assert.Single(events, e => e.ScreenName == "Game_End_Lose_Options");
        Assert.Equal(reported, revive.Payload!["details"]);
    }

    /// <summary>
    /// The use count is returned as a function because the tuple would otherwise freeze it at 0;
    /// the closure reads the local that the ReviverUsed handler keeps raising.
    /// </summary>
    private static (Reviver Reviver, ScriptedPowerUp Undo, ScriptedPowerUp Shuffle, Func<int> Used) Reviver(AidsWorld world)
    {
        var undo = new ScriptedPowerUp(PowerUpConstants.Undo);
        var shuffle = new ScriptedPowerUp(PowerUpConstants.Shuffle);
        var appEvents = new AppEvents();
        var used = 0;
        appEvents.ReviverUsed += () => used++;
        var analytics = Tiles.Tests.Analytics.RecordedAnalytics.Create().Analytics;
        var reviver = new Reviver(world.Play.Services.GameModel, appEvents, new PowerUpsProvider([undo, shuffle]), analytics, world.Currency(analytics),
            new ForcedHardLevelVisualsHelper());
        return (reviver, undo, shuffle, () => used);
    }

    /// <summary>
    /// Runs whole frames until the given time is covered, so 1 / 60.0 gives exactly one frame. It
    /// needs a live world, since it takes the clock from the current runtime and expects a manual
    /// one.
    /// </summary>
    private static void Step(double seconds)
    {
        var clock = (ManualClock)Runtime.Current.Clock;
        for (var t = 0.0; t < seconds; t += 1 / 60.0)
        {
            clock.Advance(1 / 60.0);
            Runtime.Current.Step(draw: false);
        }
    }

    /// <summary>A power-up that counts its free uses and completes when the test says its animation ended.</summary>
    private sealed class ScriptedPowerUp(string type) : IPowerUp
    {
        public event Action<int>? OnCountChanged { add { } remove { } }

        public event Action? Used { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        /// <summary>
        /// The only event here that keeps its handlers; the others accept a subscription and drop
        /// it, so nothing but Complete can signal the reviver.
        /// </summary>
        public event Action? OnCompleted;

        public event Action? ReminderRequested { add { } remove { } }

        public event Action? BuyByCoinsEnded { add { } remove { } }

        public string Type => type;

        public string ItemId => type;

        public int Count => 0;

        public bool CanBeBoughtForCoins => false;

        public bool IsBlocked => false;

        public bool IsLockedByTutorial => false;

        public int Uses { get; private set; }

        public bool Refuses { get; set; }

        public bool Use() => false;

        /// <summary>
        /// Returning true means only that the use has started. Its end is reported separately
        /// through Complete, and a refused use is not counted.
        /// </summary>
        public bool UseForFree()
        {
            if (Refuses)
                return false;
            Uses++;
            return true;
        }

        public void Complete() => OnCompleted?.Invoke();

        public void RequestReminder() { }
    }
}
