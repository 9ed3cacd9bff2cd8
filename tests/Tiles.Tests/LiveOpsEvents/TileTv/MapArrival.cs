/*
 * Boots the app, brings it to the home map as a player with a chosen number of wins, and clears
 * the screens that pop up there. AtHome goes in a fixed order: consent, guided opening, records,
 * the caller's beforeHome, then through settings to home. It ends in CloseWhatTheMapOffers, which
 * polls for known screens and clicks their close buttons until the map is quiet. The caller
 * receives a running harness and has to dispose it.
 */
using Harness;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.TileTv;

/// <summary>
/// A player past the guided first game with a number of levels won, taken home, who closes every message and event
/// introduction the map offers; the introductions' kinds are noted in the order they came.
/// </summary>
internal static class MapArrival
{
    public static AppHarness AtHome(int levelsWon, out List<string> introductions, string? dataDirectory = null, IReadOnlySet<string>? kinds = null,
        HarnessOptions? options = null, Action<AppHarness>? beforeHome = null)
    {
        // The kinds argument replaces whatever LiveOpsEventKinds the options carried, even when it
        // is null, so a caller that passes its own options still has to name the kinds here.
        var harness = AppHarness.Boot(() => new TileGameApp(), dataDirectory, (options ?? new HarnessOptions()) with { LiveOpsEventKinds = kinds });
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        harness.Do(() =>
        {
            var records = harness.Resolve<Tiles.Core.Records.IRecords>();
            // Levels are recorded as won one by one from 1 up to levelsWon; zero records nothing.
            for (var won = 1; won <= levelsWon; won++)
                records.AddRecord(won, true);
        });
        harness.StepSeconds(1);
        beforeHome?.Invoke(harness);
        harness.Back();
        var settings = harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
        introductions = CloseWhatTheMapOffers(harness);
        return harness;
    }

    /// <summary>Closes the map's messages and introductions until the map has been still for two seconds.</summary>
    public static List<string> CloseWhatTheMapOffers(AppHarness harness)
    {
        var seen = new List<string>();
        var quiet = 0;
        // Ends after 120 quiet frames in a row. The cap of 3600 counts passes, not frames, as a
        // pass that closes something runs a whole second; reaching it raises no failure and
        // returns what was seen so far.
        for (var frames = 0; frames < 60 * 60 && quiet < 120; frames++)
        {
            var intro = harness.Find<BaseLiveOpsIntroScreen>();
            // The win streak's introduction is its ladder.
            var ladder = harness.Find<Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder.WinStreakScreen>(s => s is not Tiles.GameEnd.WinStreak.WinStreakScreenForGameEndFlow);
            var screen = intro?.GameObject
                ?? ladder?.GameObject
                ?? harness.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
                ?? harness.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject
                ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceRoundProgressScreen>()?.GameObject
                ?? harness.Find<Tiles.LiveOpsEvents.Progression.LiveOpsEventProgressionScreen>()?.GameObject;
            if (screen is not null && CloseButton(harness, screen) is { } close)
            {
                if (intro is not null)
                    seen.Add(harness.InRun(() => intro.Intent?.Id ?? string.Empty));
                else if (ladder is not null && screen == ladder.GameObject)
                    seen.Add("win_streak");
                harness.Click(close);
                harness.StepSeconds(1);
                quiet = 0;
                continue;
            }
            // A screen without a usable close button, or a blocked map camera, starts the quiet
            // count again from zero.
            quiet = screen is null && !harness.InRun(() => harness.Blocks.MapCameraBlock.IsBlocked) ? quiet + 1 : 0;
            harness.Step();
        }
        return seen;
    }

    private static Engine.Scenes.GameObject? CloseButton(AppHarness harness, Engine.Scenes.GameObject screen) =>
        harness.InRun(() => AppHarness.Descendants(screen).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
            && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));
}
