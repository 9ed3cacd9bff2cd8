using Harness;
using Tiles.App.Platform;
using Tiles.DailyChallenges.Screen;
using Tiles.Tests.App;

namespace Tiles.Tests.DailyChallenges;

/// <summary>The steps of the daily challenges' journeys: home with the scrapbook's bundle, and today's board dealt.</summary>
public static class DailyJourney
{
    /// <summary>A new player past the guided opening, at home, once the garden scrapbook's bundle is on the disk.</summary>
    public static void AtHomeWithTheScrapbookBundle(AppHarness harness)
    {
        Journey.PastTheOpeningAtHome(harness);
        harness.Until(() => harness.Resolve<IAssetBundleManager>().IsBundleCached("scrapbook_garden"), "the scrapbook bundle", 60 * 20);
    }

    /// <summary>From the scrapbook screen's play button to today's board dealt, past the booster offer if one comes.</summary>
    public static void PlayToTheDeal(AppHarness harness)
    {
        harness.WaitFor<ScrapbookScreen>();
        harness.StepSeconds(1);
        harness.Click(Journey.Named(harness, "PlayChallengeButton"));
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 20);
        harness.Until(() => Dealt(harness) || harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null, "the deal or the booster offer", 60 * 20);
        if (!Dealt(harness))
            Journey.PlayPastBoosters(harness);
        harness.Until(() => Dealt(harness), "the deal", 60 * 20);
    }

    /// <summary>A board under way with tiles on it.</summary>
    public static bool Dealt(AppHarness harness) => harness.InRun(() => Journey.Model(harness).Game is { IsFinished: false, Board.IsEmpty: false });
}
