/*
 * The daily challenge is driven through the booted app, from the locked map button to the open
 * scrapbook. The first test wins level 9 by play and follows the unlock message, while the other
 * two set the unlocking time directly to reach the button and the time zone rules. Code touching
 * the app's objects goes through Do or InRun, and the steps between let frames pass so that
 * screens and stored values catch up. The helpers at the end read the button's block and its
 * visible state.
 */
using Engine.Templates;
using Harness;
using Quorvex.Analytics.Hub;
using Quorvex.UI.Navigation;
using Tiles.Analytics;
using Tiles.App.Platform;
using Tiles.AssetBundles;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Entry;
using Tiles.DailyChallenges.Messages;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.Analytics;
using Tiles.Tests.App;

namespace Tiles.Tests.DailyChallenges;

/// <summary>A player reaches level 10: the map's daily button opens, the unlock message leads into the scrapbook.</summary>
public sealed class DailyChallengeUnlockJourneyTests
{
    [Fact]
    public void The_daily_button_stays_locked_until_level_nine_is_won_then_the_unlock_message_leads_into_the_scrapbook()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        var events = new List<Event>();
        // The list gathers events for the whole journey, so later checks search it instead of
        // expecting an exact sequence.
        harness.Do(() => harness.Resolve<TileGameAnalytics>().AddEventProcessor(new RecordedAnalytics.Recorder(events)));
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        // Levels up to 8 won: the daily challenges stay locked while level 9 is played.
        harness.Do(() =>
        {
            // Records for levels 1 to 8 make level 9 the next one played.
            for (var won = 1; won <= 8; won++)
                harness.Resolve<Tiles.Core.Records.IRecords>().AddRecord(won, true);
        });
        harness.StepSeconds(1);
        Assert.True(DailyBlocked(harness));
        // Padlock shown, no pip, and the label names the level needed.
        Assert.Equal((true, false, "Level 10"), Looks(harness));
        // Nothing may be stored yet; the same key is checked again after the unlock.
        Assert.False(harness.IsStored(DailyChallengeModel.UnlockingTimePrefsKey));
        Journey.PressPlayAtHome(harness);
        // The message screen is taken from this bundle, so it has to be cached before the level is
        // won. The limit is 1200 frames.
        harness.Until(() => harness.Resolve<IAssetBundleManager>().IsBundleCached("scrapbook_garden"), "the scrapbook bundle", 60 * 20);
        Journey.PlayPastBoosters(harness);
        Journey.WaitForSettingsFree(harness);
        // The bot plays level 9 as the playthrough does, a revive included when the hand fills.
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        // Ends on victory; the cap of 4000 actions keeps a game that is never won from looping
        // forever.
        for (var actions = 0; actions < 4000 && harness.InRun(() => Journey.Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
            player.Act();
        Journey.WaitForWinButtons(harness);
        var themed = harness.InRun(() => new AssetBundleObjectProvider(harness.Resolve<IAssetBundleManager>())
            .GetAssetBundleObject<UIScreenTemplate>("scrapbook_garden", DailyChallengeAssetBundleLayout.NewDailyChallengeMessageScreenName)!.Key);
        // The template must still be unknown here, otherwise finding it known later would not
        // prove that the map's loading taught it.
        Assert.False(harness.InRun(() => Template.Registry.KnowsRootTypes(themed)));
        harness.Click(Journey.Named(harness, "HomeButton"));
        // The scrapbook's own message is learnt as the map loads, so its push builds its tree only once.
        harness.Until(() => Template.Registry.KnowsRootTypes(themed) || MessagePushed(harness), "the scrapbook's message", 60 * 40);
        // The wait ends on whichever comes first, so this rules out that it ended because the
        // message had already been pushed.
        Assert.False(harness.InRun(() => MessagePushed(harness)));
        harness.WaitFor<NewDailyChallengeMessageScreen>(maxFrames: 60 * 40);
        Assert.True(harness.IsStored(DailyChallengeModel.UnlockingTimePrefsKey));
        var current = harness.InRun(() => harness.Resolve<IDailyChallengeModel>().CurrentScrapbook!.Id);
        // The id is formatted with the invariant culture so the comparison does not depend on the
        // machine's language.
        Assert.Contains(events, e => e.Name == "Event_Start" && e.ArgumentValue == current.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.False(DailyBlocked(harness));
        Assert.Equal((false, true, "Daily"), Looks(harness));

        harness.StepSeconds(2);
        harness.Click(Journey.Named(harness, "PlayDailyChallengeButton"));
        harness.StepSeconds(1);
        Assert.Null(harness.Find<NewDailyChallengeMessageScreen>());
        Assert.Contains(events, e => e.Name == "Screen_Interaction" && e.ScreenName == DailyChallengePopups.UnlockedScreenName && e.ArgumentValue == "play");
        harness.WaitFor<Tiles.DailyChallenges.Screen.ScrapbookScreen>(maxFrames: 60 * 30);
        // The same day brings neither the new-scrapbook message nor the reminder.
        Assert.True(harness.InRun(() => harness.Resolve<IDailyChallengeModel>().CurrentScrapbook!.IsPlayerNotified));
    }

    /// <summary>
    /// Looks at the navigation stack itself, and answers false while no scene navigation exists.
    /// </summary>
    private static bool MessagePushed(AppHarness harness) =>
        harness.Resolve<Tiles.UI.Navigation.NavigationContainer>().SceneNavigation?.Stack.Any(s => s is NewDailyChallengeMessageScreen) == true;

    [Fact]
    public void The_daily_button_opens_the_scrapbook_once_unlocked()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        // Setting the time directly unlocks the feature without playing the levels.
        harness.Do(() => harness.Resolve<IDailyChallengeModel>().UnlockingTime = harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentDateTime);
        harness.StepSeconds(1);
        // The home screen is already open, so its buttons are refreshed by hand before the click.
        harness.Do(() => harness.Find<HomeScreen>()!.UpdateNavigationButtons());
        harness.Click(Journey.Named(harness, "DailyChallengeButton"));
        harness.WaitFor<Tiles.DailyChallenges.Screen.ScrapbookScreen>(maxFrames: 60 * 30);
    }

    /// <summary>
    /// The unlock is stored as an instant but events run on local time: on either side of UTC, unlocking now shows
    /// today's scrapbook with two hours left and hides one that ended two hours ago; an old install's flag migrates to
    /// the start of a scrapbook played, begun an hour ago.
    /// </summary>
    [Theory]
    [InlineData(-5)]
    [InlineData(5)]
    public void The_unlocking_time_compares_with_local_event_times_in_any_zone(int offsetHours)
    {
        // A custom zone with a fixed offset and no daylight saving gives the same result on any
        // machine and date.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Test" + offsetHours, TimeSpan.FromHours(offsetHours), "Test", "Test");
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { TimeZone = zone });
        DailyJourney.AtHomeWithTheScrapbookBundle(harness);
        harness.Do(() =>
        {
            var model = harness.Resolve<IDailyChallengeModel>();
            var now = harness.Resolve<Tiles.App.Clock.IDateTimeProvider>().CurrentDateTime;
            // Unlocking 30 days back lets earlier scrapbooks into the list, so that its first
            // entry can serve as the past one.
            model.UnlockingTime = now.AddDays(-30);
            model.UpdateCurrentScrapbook();
            var current = model.CurrentScrapbook!;
            var past = model.GetPastAndCurrentScrapbookIds()[0];
            Assert.NotEqual(current.Id, past);
            // Two hours is less than the five-hour offset, so mixing UTC with local time would
            // show. At noon in +5 the instant is 07:00 UTC, and an event ended at 10:00 local
            // would wrongly seem still open. At noon in -5 it is 17:00 UTC, and one ending at
            // 14:00 would wrongly seem over.
            current.Data!.EndTime = now.AddHours(2);
            model.GetScrapbook(past)!.Data!.EndTime = now.AddHours(-2);

            // Moving the unlock to now must drop the past scrapbook and keep the current one.
            model.UnlockingTime = now;
            Assert.Equal(DailyChallengeStatus.HasCurrentScrapbook, model.UpdateCurrentScrapbook());
            Assert.Equal(current.Id, model.CurrentScrapbook?.Id);
            Assert.Equal([current.Id], model.GetPastAndCurrentScrapbookIds());

            current.Data.StartTime = now.AddHours(-1);
            // Progress marks the scrapbook as played, which lets the migration below choose its
            // start.
            current.SetCurrentLevelCompleted();
            // Swapping the stored time for the old flag recreates the older install's settings;
            // the reads that follow must migrate them.
            Engine.Settings.StoredSettings.DeleteKey(DailyChallengeModel.UnlockingTimePrefsKey);
            Engine.Settings.StoredSettings.SetInt(DailyChallengeModel.UnlockedPrefsKey, 1);
            Assert.True(model.IsUnlocked);
            // At noon in +5 the start is 11:00 local, so the migrated instant is 06:00 UTC.
            Assert.Equal(TimeZoneInfo.ConvertTimeToUtc(now.AddHours(-1), zone), model.UnlockingTime);
        });
    }

    /// <summary>
    /// Reads the block behind the button, independent of what the button shows; Looks covers the
    /// visible side.
    /// </summary>
    private static bool DailyBlocked(AppHarness harness) =>
        harness.InRun(() => harness.Resolve<Blocks>().NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.DailyChallenge)!.IsBlocked);

    /// <summary>The daily button's padlock, its red pip and its label.</summary>
    private static (bool Lock, bool Pip, string Label) Looks(AppHarness harness) => harness.InRun(() =>
    {
        var bar = harness.Find<HomeScreen>()!.NavigationButtons!;
        var view = (DcHomeButtonView)bar.DailyChallengeButtonView!;
        var pip = view.GameObject.GetComponent<DcAvailabilityRedPipIndicator>()!.View!;
        // ActiveSelf is each object's own switch, so a hidden parent does not change the answer.
        return (view.LockVisual!.ActiveSelf, pip.GameObject.ActiveSelf, bar.DailyChallengeLockedLocalize!.Text);
    });
}
