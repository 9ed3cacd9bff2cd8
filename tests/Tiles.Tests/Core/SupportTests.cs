/*
 * Small helpers around the game are tested one at a time: input blocks, pausable stopwatches,
 * application and game events, and the hand. The tests subscribe counters or lists to the events,
 * so they check how often a notification is raised as well as the final state. Time is a local
 * variable that the test moves forward itself.
 */
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Hand;
using Tiles.Core.InputBlocks;
using Tiles.Core.Stopwatches;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Core;

public sealed class SupportTests
{
    [Fact]
    public void A_block_holds_while_any_reason_does()
    {
        var block = new CommonBlock();
        var seen = new List<bool>();
        block.BlockedStatusUpdated += seen.Add;
        block.Block("a");
        block.Block("b");
        block.Unblock("a");
        // Reasons are matched by exact case, so "B" does not lift "b".
        block.Unblock("B");
        block.Unblock("b");
        // One update per call, even when nothing changes: a, a+b, b, b after the unmatched "B",
        // then none.
        Assert.Equal([true, true, true, true, false], seen);
        block.Block("a");
        block.Clear();
        Assert.False(block.IsBlocked);
        // Block raised the sixth update; Clear lifted the block without raising one.
        Assert.Equal(6, seen.Count);
        var powerUps = new PowerUpBlocks();
        // The last argument names the power-up left usable while the others are blocked.
        powerUps.SetPowerUpsBlocked(true, "r", "powerup_undo");
        Assert.False(powerUps.GetPowerUpBlock("powerup_undo")!.IsBlocked);
        Assert.True(powerUps.GetPowerUpBlock("powerup_shuffle")!.IsBlocked);
        Assert.True(powerUps.IsAnyBlocked);
    }

    [Fact]
    public void Stopwatches_pause_for_every_reason_and_round_halves_to_even()
    {
        using var log = new LogCapture();
        var now = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var pause = new GamePause();
        // The lambda captures the variable, so each new value of now moves the stopwatches' clock.
        var stopwatches = new StopwatchesContainer(pause, null, () => now);
        stopwatches.Initialize();
        stopwatches.RestartStopwatch(StopwatchIds.Game);
        now = now.AddSeconds(2.5);
        // 2.5 seconds lies halfway and rounds to the even 2.
        Assert.Equal(2, stopwatches.GetTimeSeconds(StopwatchIds.Game));
        pause.SetPause(true, "shop_open");
        now = now.AddSeconds(10);
        pause.SetPause(false, "shop_open");
        now = now.AddSeconds(1);
        // 2.5 + 1 = 3.5 seconds rounds to the even 4; the ten seconds under pause are not counted.
        Assert.Equal(4, stopwatches.GetTimeSeconds(StopwatchIds.Game));
        Assert.Equal(3500, stopwatches.GetTimeMilliseconds(StopwatchIds.Game));
        log.Expect("There's no stopwatch with id nope.");
        Assert.Equal(0, stopwatches.GetTimeMilliseconds("nope"));
    }

    [Fact]
    public void The_first_screen_is_announced_once_per_scene()
    {
        var events = new AppEvents();
        var count = 0;
        events.FirstScreenRendered += () => count++;
        events.TryInvokeFirstScreenRendered();
        events.TryInvokeFirstScreenRendered();
        events.InvokeNewSceneLoaded("GameScene");
        events.TryInvokeFirstScreenRendered();
        // The first call counts, the repeat does not, and loading a new scene allows one more.
        Assert.Equal(2, count);
        var wrapped = new TileGameException(new InvalidOperationException("x"));
        Assert.Equal("InvalidOperationException: x", wrapped.Message);
    }

    [Fact]
    public async Task Booster_applied_completes_after_every_listener()
    {
        var events = new GameEvents();
        // With no listeners the returned task still completes, so callers can await it without a
        // check.
        await events.InvokeBoosterApplied("none");
        var first = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        events.BoosterApplied += _ => first.Task;
        events.BoosterApplied += _ => second.Task;
        var all = events.InvokeBoosterApplied("booster_transform");
        // The listeners finish in reverse order, which shows that the result waits for both and
        // not just for the last one subscribed.
        second.SetResult();
        Assert.False(all.IsCompleted);
        first.SetResult();
        await all;

        var heard = new List<string>();
        // This listener throws directly instead of returning a failed task. The exception must
        // still arrive through the returned task, and the listener after it must still be called.
        events.BoosterApplied += _ => throw new InvalidOperationException("refused");
        events.BoosterApplied += name =>
        {
            heard.Add(name);
            return Task.CompletedTask;
        };
        var faulted = events.InvokeBoosterApplied("booster_hint");
        await Assert.ThrowsAsync<InvalidOperationException>(() => faulted);
        Assert.Equal(["booster_hint"], heard);
    }

    [Fact]
    public void The_hand_warns_from_five_tiles_and_never_matches_four()
    {
        using var log = new LogCapture();
        var hand = new Hand(new StopwatchesContainerMock(), 7, LevelTypeConfig.CreateClassic());
        var warnings = 0;
        var matches = 0;
        hand.WarningTriggered += () => warnings++;
        hand.TilesMatched += _ => matches++;
        var factory = new TileFactory(new MovesCounter(new AppEvents()));
        // Seven different icons cannot match, so they stay and fill the hand to its limit of
        // seven.
        foreach (var icon in new[] { 1, 2, 3, 4, 5, 6, 7 })
            hand.AddTile(factory.Create(new Vector4Int(icon, 0, 0, 0), icon, 't'), false);
        Assert.Equal(2, warnings);
        Assert.True(hand.IsFull);
        hand.IncreaseMaxTileCount();
        Assert.False(hand.IsFull);
        var odd = new Hand(new StopwatchesContainerMock(), 7, LevelTypeConfig.CreateClassic());
        odd.AddTile(factory.Create(Vector4Int.zero, 9, 'e'), false);
        odd.AddTile(factory.Create(Vector4Int.one, 9, 't'), false);
        odd.AddTile(factory.Create(new Vector4Int(2, 2, 0, 0), 9, 't'), false);
        // Three tiles of icon 9 leave nothing behind, although one was created as 'e' and two as
        // 't'.
        Assert.Empty(odd.Tiles);
        // The counter listens to the first hand only, whose seven distinct icons never matched.
        Assert.Equal(0, matches);
        // An empty hand answers null, even with no level type configuration.
        Assert.Null(new Hand(new StopwatchesContainerMock(), 7, null).RemoveLastTile());
    }
}
