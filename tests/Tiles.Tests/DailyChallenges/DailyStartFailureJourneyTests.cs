/*
 * Makes the first start of today's daily level throw and checks that the player lands back on the
 * scrapbook with an empty attempt list. A handler hooked to GameGenerated throws while a local
 * flag is set; clearing the flag lets the same play button start the level, and the stored list
 * must then hold a single date. Attempts are read from storage and from the live model, so a
 * leftover in either one shows.
 */
using Harness;
using Tiles.App.Clock;
using Tiles.App.SceneLoading;
using Tiles.Core.Events;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.DailyChallenges.Screen;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.DailyChallenges;

/// <summary>
/// Today's segment whose start fails once its game screen is up: the player is back on the scrapbook with no attempt
/// counted, and the next start, which does play, counts one.
/// </summary>
public sealed class DailyStartFailureJourneyTests
{
    private const string Failure = "the game screen broke while showing";

    [Fact]
    public void A_daily_level_that_fails_to_start_returns_to_the_scrapbook_with_no_attempt_recorded()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        // Break captures this variable, so setting it to false later disarms the handler without
        // unsubscribing it.
        var breaking = true;
        void Break()
        {
            if (breaking)
                throw new InvalidOperationException(Failure);
        }
        var id = harness.InRun(() =>
        {
            var model = Resolve<IDailyChallengeModel>(harness);
            model.UnlockingTime = Resolve<IDateTimeProvider>(harness).CurrentDateTime.AddDays(-30);
            model.UpdateCurrentScrapbook();
            Resolve<AppEvents>(harness).GameGenerated += Break;
            Resolve<Tiles.UI.Navigation.NavigationContainer>(harness).SceneNavigation!.Push<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent(), true);
            return model.CurrentScrapbook!.Id;
        });
        // Both errors are announced before the tap that causes them; this one matches the text of
        // the thrown exception.
        harness.ExpectError(Failure);
        harness.ExpectError("could not start; the player goes back");
        harness.WaitFor<ScrapbookScreen>();
        harness.StepSeconds(1);
        harness.Click(Journey.Named(harness, "PlayChallengeButton"));
        harness.Until(() => harness.Find<Tiles.Screens.Game.GameScreen>() is not null, "the game screen", 60 * 20);

        // The wait also asks for the transition to be over, so the active scene is not read
        // halfway through a change.
        harness.Until(() => harness.Find<ScrapbookScreen>() is not null && harness.Find<Tiles.Screens.Game.GameScreen>() is null
            && !harness.Resolve<ISceneLoader>().IsDuringTransition, "back on the scrapbook", 60 * 20);
        Assert.Equal("MetaScene", harness.Resolve<ISceneLoader>().ActiveScene);
        harness.Do(() =>
        {
            Assert.Empty(ScrapbookProgressData.Load(id, Resolve<IDateTimeProvider>(harness)).AttemptDates);
            Assert.Empty(Resolve<IDailyChallengeModel>(harness).CurrentScrapbook!.ProgressStateData.AttemptDates);
        });

        // The scrapbook takes its play button again, and a start that does play counts its attempt, once.
        breaking = false;
        DailyJourney.PlayToTheDeal(harness);
        harness.Do(() => Assert.Single(ScrapbookProgressData.Load(id, Resolve<IDateTimeProvider>(harness)).AttemptDates));
    }

    private static T Resolve<T>(AppHarness harness) => ((TileGameApp)harness.App).Container.Resolve<T>();
}
