using Harness;
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Kinds.WinStreak;
using Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.Screens.Home;
using Tiles.Startup;
using Tiles.Tests.App;

namespace Tiles.Tests.LiveOpsEvents.WinStreak;

/// <summary>A player with 14 levels won who meets the win streak on the map, as its journeys start.</summary>
public static class WinStreakJourney
{
    public static WinStreakFacade Facade(AppHarness harness) =>
        (WinStreakFacade)harness.Resolve<ILiveOpsEventFacadeProvider>().Get(Tiles.App.Config.Sections.LiveOpsEventTypeKeys.WinStreak)!;

    public static int Streak(AppHarness harness) => harness.InRun(() => Facade(harness).CurrentWinStreak);

    /// <summary>
    /// A new player past the guided first game, with levels 1 to <paramref name="won"/> won, started again on the map:
    /// the map offers the event introductions, the streak's being its ladder, which the player looks at and closes.
    /// </summary>
    public static AppHarness OnTheMap(string folder, int won = 14, Action<WinStreakScreen>? onLadder = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder);
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        Journey.WaitForSettingsFree(harness);
        Journey.GoHome(harness);
        harness.Do(() =>
        {
            var records = harness.Resolve<IRecords>();
            for (var level = 1; level <= won; level++)
                records.AddRecord(level, true);
        });
        harness.StepSeconds(1);
        harness = harness.Restart();
        harness.WaitFor<HomeScreen>(maxFrames: 60 * 20);
        CloseIntros(harness, onLadder);
        return harness;
    }

    /// <summary>Closes the map's event introductions until the map is free, handing the streak's ladder to a look first.</summary>
    public static void CloseIntros(AppHarness harness, Action<WinStreakScreen>? onLadder = null)
    {
        for (var frames = 0; frames < 60 * 30; frames++)
        {
            if (harness.Find<WinStreakScreen>(s => s is not Tiles.GameEnd.WinStreak.WinStreakScreenForGameEndFlow) is { } ladder && !ladder.IsDestroyed)
            {
                harness.StepSeconds(1);
                onLadder?.Invoke(ladder);
                onLadder = null;
                harness.Click(CloseOf(harness, ladder.GameObject));
                harness.Until(() => harness.Find<WinStreakScreen>() is null, "the ladder to close", 600);
                frames = 0;
                continue;
            }
            if (harness.Find<LiveOpsEventIntroOverlayScreen>() is { } intro)
            {
                harness.StepSeconds(1);
                harness.Click(CloseOf(harness, intro.GameObject));
                harness.Until(() => harness.Find<LiveOpsEventIntroOverlayScreen>() is null, "the introduction to close", 600);
                frames = 0;
                continue;
            }
            if (frames > 120 && harness.InRun(() => !harness.Blocks.MapCameraBlock.IsBlocked && Facade(harness).Unlocker.IsEventUnlocked))
                return;
            Journey.CloseDailyMessagesOnce(harness);
            harness.Step();
        }
        throw new InvalidOperationException("the map's popups never finished");
    }

    private static Engine.Scenes.GameObject CloseOf(AppHarness harness, Engine.Scenes.GameObject screen) =>
        harness.InRun(() => AppHarness.Descendants(screen).First(o => o.Name == "Close Button" && o.ActiveInHierarchy));
}
