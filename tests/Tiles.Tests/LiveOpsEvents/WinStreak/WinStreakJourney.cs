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
        (WinStreakFacade)harness.Resolve<ILiveOpsEventFacadeProvider>().Get(Tiles.LiveOpsEvents.Manager.LiveOpsEventTypes.WinStreakEventTypeKey)!;

    public static int Streak(AppHarness harness) => harness.InRun(() => Facade(harness).CurrentWinStreak);

    /// <summary>Only the win streak runs, so the other kinds' introductions stay out of its journeys.</summary>
    public static readonly IReadOnlySet<string> WinStreakOnly = new HashSet<string> { "win_streak" };

    /// <summary>
    /// A new player past the guided first game, with levels 1 to <paramref name="won"/> won, started again on the map:
    /// the map offers the event introductions, the streak's being its ladder, which the player looks at and closes.
    /// The win streak runs alone unless <paramref name="kinds"/> names the kinds that run.
    /// </summary>
    public static AppHarness OnTheMap(string folder, int won = 14, Action<WinStreakScreen>? onLadder = null, IReadOnlySet<string>? kinds = null)
    {
        var harness = AppHarness.Boot(() => new TileGameApp(), folder, new HarnessOptions { LiveOpsEventKinds = kinds ?? WinStreakOnly, ClassicWinScreen = true });
        Journey.PastTheOpeningAtHome(harness);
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
        harness.Named(screen, "Close Button", active: true)!;

    /// <summary>Wins the level under way (the later levels are beyond the test's simple tapper) and waits for the win screen's buttons, noting the streak's screens that showed on the way.</summary>
    public static SeenScreens WinToButtons(AppHarness harness)
    {
        var seen = new SeenScreens();
        // One real tap, then the level is won as the debug menu's "Win Game" does: through the real end flow.
        Journey.TapOneTile(harness);
        harness.Do(() => harness.Game!.ForceWinGame());
        for (var frames = 0; frames < 60 * 60; frames++)
        {
            seen.Look(harness);
            if (harness.Find<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>() is not null)
                return seen;
            CloseAd(harness);
            CollectMapChest(harness);
            harness.Step();
        }
        throw new InvalidOperationException($"the win screen's buttons never came: step {seen.Step}, ladder {seen.Ladder} for {seen.LadderFrames} frames, chest {seen.Chest}, streak {Streak(harness)}");
    }

    /// <summary>A level's own chest waits on the game screen for its collect button.</summary>
    public static void CollectMapChest(AppHarness harness)
    {
        if (harness.Find<Tiles.GameEnd.Chests.ChestRewardsScreen>() is { CollectButton: { } button }
            && harness.InRun(() => button.GameObject.ActiveInHierarchy && button.Interactable))
            harness.Click(button.GameObject);
    }

    /// <summary>The interstitial after a level, closed as soon as it lets the player.</summary>
    public static void CloseAd(AppHarness harness)
    {
        if (harness.Find<StandIns.Ads.SampleAdView>() is { } ad && harness.InRun(() => ad.CanClose))
            harness.Click(harness.Named(ad.GameObject, "Close", active: true)!);
    }

    /// <summary>The next level from the win screen, past the booster offer, until it takes taps.</summary>
    public static void PlayNext(AppHarness harness)
    {
        var next = harness.LevelNumber + 1;
        harness.Click(Journey.Named(harness, "NextButton"));
        for (var frames = 0; frames < 900 && !(harness.LevelNumber == next && harness.Game is { IsActive: true }); frames++)
        {
            CloseAd(harness);
            // The fourth game start asks for notifications.
            if (frames % 30 == 29 && harness.FindText("Allow Tile Game to send you notifications?") is not null)
                harness.Click(Journey.Named(harness, "Choice Allow"));
            harness.Step();
        }
        harness.Until(() => harness.LevelNumber == next && harness.Game is { IsActive: true }, $"level {next} to start", 1);
        Ready(harness);
    }

    /// <summary>A level just dealt, past the booster offer and its mechanic's note (linked tiles on 15), until it takes taps.</summary>
    public static void Ready(AppHarness harness)
    {
        for (var frames = 0; frames < 60 * 20; frames++)
        {
            if (harness.Find<Tiles.Aids.Boosters.Tutorial.SelectBoosterTutorialScreen>() is { } tutorial)
            {
                harness.Until(() => tutorial.Pointer is { ActiveInHierarchy: true }, "the booster lesson's pointer", 600);
                // A booster's unlock level teaches it: the player takes the free one and plays.
                var booster = harness.InRun(() => tutorial.BoosterCanvasGroups.First(g => g.GameObject.ActiveInHierarchy && g.Interactable).GameObject);
                harness.Click(booster);
                harness.Until(() => tutorial.PlayButtonCanvasGroup!.Interactable, "the play button to be pointed at", 300);
                harness.Click(tutorial.PlayButtonCanvasGroup!.GameObject);
                for (var wait = 0; wait < 600 && harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null; wait++)
                {
                    CloseAd(harness);
                    harness.Step();
                }
            }
            else if (harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null)
            {
                harness.StepSeconds(1.5);
                if (harness.Find<Tiles.Aids.Boosters.Tutorial.SelectBoosterTutorialScreen>() is not null)
                    continue;
                harness.Click(Journey.Named(harness, "PlayButton"));
                for (var wait = 0; wait < 600 && harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is not null; wait++)
                {
                    CloseAd(harness);
                    harness.Step();
                }
                harness.Until(() => harness.Find<Tiles.Aids.Boosters.Popups.PopupSelectBooster>() is null, "the booster offer to close", 1);
            }
            else if (harness.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is not null)
            {
                harness.StepSeconds(1);
                harness.ClickText("Got it!");
                harness.Until(() => harness.Find<Tiles.Aids.Mechanics.GameMechanicTutorialScreen>() is null, "the mechanic's note to close", 600);
            }
            else if (frames > 60 && harness.InRun(() => harness.Game is { IsActive: true, IsInputEnabled: true }
                && !harness.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(Tiles.Core.InputBlocks.NavigationButtonType.Settings)!.IsBlocked))
                return;
            harness.Step();
        }
        harness.Until(() => harness.Game is { IsActive: true, IsInputEnabled: true }, $"level {harness.LevelNumber} to take taps", 1);
    }

    /// <summary>Which of the streak's screens a level's end showed, and for how long the ladder stayed.</summary>
    public sealed class SeenScreens
    {
        public bool Step { get; private set; }

        public string? NextRewardText { get; private set; }

        public bool Ladder { get; private set; }

        public bool Deflating { get; private set; }

        public int LadderFrames { get; private set; }

        public bool Chest { get; private set; }

        public void Look(AppHarness harness)
        {
            if (harness.Find<Tiles.GameEnd.WinStreak.WinStreakGameEndFlowScreen>() is { } step)
            {
                Step = true;
                if (step.NextRewardInText is { } text && harness.InRun(() => text.GameObject.ActiveInHierarchy))
                    NextRewardText = harness.InRun(() => text.Text);
            }
            if (harness.Find<Tiles.GameEnd.WinStreak.WinStreakScreenForGameEndFlow>() is { } ladder)
            {
                Ladder = true;
                Deflating |= harness.InRun(() => ladder.IsBalloonDeflating);
                LadderFrames++;
            }
            Chest |= harness.Find<Tiles.GameEnd.LiveOps.LiveOpsGameEndFlowRewardsScreen>() is not null;
        }
    }
}
