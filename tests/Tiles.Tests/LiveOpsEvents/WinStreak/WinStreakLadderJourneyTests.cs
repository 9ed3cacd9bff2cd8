/*
 * Checks the win streak's ladder at its first showing on the map. WinStreakJourney.OnTheMap brings
 * the app there in a fresh folder and hands the ladder to the callback, which copies its row
 * models into tuples. The asserts run after OnTheMap has returned, so they judge that copy first,
 * then the unlocked event and the starting streak.
 */
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>The streak's ladder as a player with 14 levels won first meets it on the map, against the local server's event.</summary>
public sealed class WinStreakLadderJourneyTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("tilegame-winstreak-").FullName;

    [Fact]
    public void The_map_offers_the_ladder_of_ten_steps_with_chests_at_three_five_and_ten_and_then_the_streak_counts()
    {
        // Stays null until the callback has run, which tells a ladder that was not shown from one
        // without rows.
        List<(int Number, WinStreakChestState Chest, WinStreakRowElementStates State, (int, int) Balloons)>? rows = null;
        int activeRows = 0;
        using var harness = WinStreakJourney.OnTheMap(Path.Combine(root, "app"), onLadder: ladder =>
        {
            rows = [.. ladder.Items.Select(i => (i.StreakNumber, i.ChestState, i.State, (i.BalloonIndexLeft, i.BalloonIndexRight)))];
            activeRows = ladder.RowElements.Count(r => r.GameObject.ActiveInHierarchy);
        });
        // C# evaluates the message before the call, so Describe runs on a passing test too and
        // must not throw.
        Assert.True(rows is not null, harness.InRun(() => Describe(harness)));
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.Number));
        // Step 10 is Final where 3 and 5 are Pending; the other seven rows must hold None.
        Assert.Equal([(3, WinStreakChestState.Pending), (5, WinStreakChestState.Pending), (10, WinStreakChestState.Final)],
            rows.Where(r => r.Chest != WinStreakChestState.None).Select(r => (r.Number, r.Chest)));
        Assert.All(rows, r => Assert.Equal(WinStreakRowElementStates.Locked, r.State));
        Assert.All(rows, r => Assert.Equal(WinStreakItemModel.Balloons(r.Number), r.Balloons));
        Assert.True(activeRows > 0, "no row of the ladder is shown");
        Assert.True(harness.InRun(() => WinStreakJourney.Facade(harness).Unlocker.IsEventUnlocked), "closing the ladder unlocked the event");
        Assert.Equal(0, WinStreakJourney.Streak(harness));
    }

    private static string Describe(global::Harness.AppHarness harness)
    {
        var f = WinStreakJourney.Facade(harness);
        var le = harness.Resolve<Tiles.LiveOpsEvents.Facade.ILiveOpsEventFacadeProvider>().Get("level_express")!;
        return $"active {f.EventsManager.ActiveEvent?.Id} {f.EventsManager.ActiveEvent?.State} unlocked {f.Unlocker.IsEventUnlocked} won {harness.MaxLevelWon} le {le.Unlocker.IsEventUnlocked} {le.EventsManager.ActiveEvent?.Id}";
    }

    /// <summary>
    /// The test's using declaration has already disposed the harness, so the app is shut down
    /// before its folder goes.
    /// </summary>
    public void Dispose()
    {
        try
        {
            Directory.Delete(root, recursive: true);
        }
        catch (IOException)
        {
            // A file still held open is left for the temp cleaner.
        }
    }
}
