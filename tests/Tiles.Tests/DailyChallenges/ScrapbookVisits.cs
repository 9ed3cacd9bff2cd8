using Engine.Tasks;
using Harness;
using Tiles.App.Clock;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Screen;
using Tiles.Startup;
using Tiles.Tests.App;
using Tiles.UI.Navigation;

namespace Tiles.Tests.DailyChallenges;

/// <summary>A player past the opening on the map with the daily challenges open, and visits to the scrapbook screen.</summary>
internal static class ScrapbookVisits
{
    /// <summary>On the map, daily challenges unlocked a month ago; the garden's bundle is waited for unless it cannot come.</summary>
    public static AppHarness Home(HarnessOptions? options = null, bool waitForBundle = true)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), options: options);
        if (waitForBundle)
            DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        else
            Journey.PastTheOpeningAtHome(harness);
        harness.Do(() =>
        {
            var model = harness.Resolve<IDailyChallengeModel>();
            model.UnlockingTime = harness.Resolve<IDateTimeProvider>().CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
        });
        return harness;
    }

    /// <summary>A visit: the last one's screen goes first, then the scrapbook screen of today's or of the given scrapbook; with the chests collected on the way.</summary>
    /// <remarks>With <paramref name="watch"/>, the new screen is looked at on every frame of its opening.</remarks>
    public static (ScrapbookScreen Screen, int Chests) Open(AppHarness harness, int scrapbookId = -1, Action<ScrapbookScreen>? watch = null)
    {
        var before = harness.InRun(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Stack.OfType<ScrapbookScreen>().FirstOrDefault());
        if (before is not null)
        {
            harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Pop(false).Forget("Closing the scrapbook failed"));
            harness.Until(() => before.IsDestroyed, "the last visit's screen to close", 60 * 5);
        }
        harness.Do(() => harness.Resolve<NavigationContainer>().SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = scrapbookId }, true));
        var screen = harness.WaitFor<ScrapbookScreen>(s => s != before && !s.IsDestroyed, maxFrames: 60 * 10);
        return (screen, Settle(harness, watch is null ? null : () => watch(screen)));
    }

    /// <summary>Until the opening has ended; a won reward's chest waits for its collect button on the way. The number of chests collected.</summary>
    public static int Settle(AppHarness harness, Action? watch = null)
    {
        var chests = new HashSet<Tiles.GameEnd.Chests.ChestRewardsScreen>();
        StepSeconds(harness, 0.5, watch);
        for (var frame = 0; harness.Blocks.PlayDailyChallengeBlock.Reasons.Contains(ScrapbookScreen.ScreenInitializationBlockReason); frame++)
        {
            watch?.Invoke();
            Assert.True(frame < 60 * 30, "the scrapbook did not settle");
            if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } collect } chest && collect.GameObject.ActiveInHierarchy && collect.Interactable)
            {
                harness.Click(collect.GameObject);
                chests.Add(chest);
            }
            harness.Step();
        }
        StepSeconds(harness, 1, watch);
        return chests.Count;
    }

    private static void StepSeconds(AppHarness harness, double seconds, Action? watch)
    {
        if (watch is null)
        {
            harness.StepSeconds(seconds);
            return;
        }
        for (var frame = 0; frame * harness.Options.FrameSeconds < seconds; frame++)
        {
            watch();
            harness.Step();
        }
    }

}
