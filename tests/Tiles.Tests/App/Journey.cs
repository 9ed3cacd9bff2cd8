using Harness;
using Harness.Solving;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;

namespace Tiles.Tests.App;

/// <summary>What a player does in the whole-app journeys: wins a level tap by tap, and finds buttons by name.</summary>
public static class Journey
{
    /// <summary>How long a planned tile may stay out of reach before the plan is given up for the greedy taps.</summary>
    private const int PlannedTileWaitFrames = 120;

    public static GameModel Model(AppHarness harness) => harness.Model;

    /// <summary>The app booted on <paramref name="folder"/>, once the game server's init call has answered.</summary>
    public static AppHarness StartedPastInitCall(string folder)
    {
        var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), folder);
        harness.Until(() => harness.Resolve<Tiles.App.Platform.IGameServer>().InitCallTask.IsCompleted, "the init call", 60 * 20);
        harness.Step(5);
        return harness;
    }

    /// <summary>A new app on a fresh folder: the terms accepted and the guided first board won, its win screen's buttons up.</summary>
    public static AppHarness NewPlayerAtFirstWin()
    {
        var harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp());
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        Win(harness);
        WaitForWinButtons(harness);
        return harness;
    }

    /// <summary>A new player accepts the terms, plays the guided first board and goes home, the map settled.</summary>
    public static void PastTheOpeningAtHome(AppHarness harness)
    {
        Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Aids.GuidedOpening.TapThrough(harness);
        WaitForSettingsFree(harness);
        GoHome(harness);
    }

    /// <summary>A new player accepts the terms, plays the guided first board and opens the settings with the back key.</summary>
    public static Tiles.Screens.Settings.SettingsScreen SettingsAfterOpening(AppHarness harness)
    {
        Tiles.Tests.Services.PrivacyConsent.Accept(harness);
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        harness.StepSeconds(1);
        harness.Back();
        return harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
    }

    /// <summary>The gear and the back key wait for the steps after the deal.</summary>
    public static void WaitForSettingsFree(AppHarness harness) =>
        harness.Until(() => !harness.Blocks.NavigationButtonBlocks.GetNavigationButtonBlock(Tiles.Core.InputBlocks.NavigationButtonType.Settings)!.IsBlocked,
            "the settings button to be free", 600);

    /// <summary>
    /// The map's popups, its unlock animations among them, hold the map's camera until they are done; a daily-challenge
    /// message among them (from level 10 on) and the event introductions, the streak's ladder among them (from 14 wins on), are closed as a
    /// player who stays on the map would.
    /// </summary>
    public static void WaitForMapSettled(AppHarness harness)
    {
        for (var frames = 0; frames < 60 * 30; frames++)
        {
            // The events' overlays open once the map is free, so a tap on the map meant for the map would land on them.
            if (!harness.InRun(() => harness.Blocks.MapCameraBlock.IsBlocked || IsShowingEventOverlays(harness)))
                return;
            if (DailyMessageClose(harness) is { } close)
                harness.Click(close);
            harness.Step();
        }
        harness.Until(() => !harness.Blocks.MapCameraBlock.IsBlocked, "the map's popups to finish", 1);
    }

    private static bool IsShowingEventOverlays(AppHarness harness) =>
        Engine.Scenes.SceneManager.ForCurrentRun.Find("MetaScene") is { } scene
        && scene.RootObjects.Select(r => r.GetComponent<Engine.Injection.SceneContext>()).FirstOrDefault(c => c is not null)?.Container
            ?.TryResolve<Tiles.Screens.Navigation.NavigationHelper>() is { IsShowingLiveOpsOverlays: true };

    /// <summary>
    /// Closes the daily-challenge messages (from level 10 on) and the event introductions (from 14 wins on) that the
    /// map shows, as a player who stays on the map would.
    /// </summary>
    public static void CloseDailyMessages(AppHarness harness)
    {
        for (var frames = 0; frames < 120; frames++)
        {
            if (DailyMessageClose(harness) is { } close)
            {
                harness.Click(close);
                harness.StepSeconds(1);
                frames = 0;
            }
            harness.Step();
        }
    }

    /// <summary>Closes one daily-challenge message or event introduction when one is on the map.</summary>
    public static void CloseDailyMessagesOnce(AppHarness harness)
    {
        if (DailyMessageClose(harness) is { } close)
            harness.Click(close);
    }

    private static Engine.Scenes.GameObject? DailyMessageClose(AppHarness harness)
    {
        var message = harness.Find<Tiles.DailyChallenges.Messages.NewDailyChallengeMessageScreen>()?.GameObject
            ?? harness.Find<Tiles.DailyChallenges.Messages.DailyChallengeReminderScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Screens.Intro.LiveOpsEventIntroOverlayScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.TileTv.TileTvScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.WinStreak.Ladder.WinStreakScreen>(s => s is not Tiles.GameEnd.WinStreak.WinStreakScreenForGameEndFlow)?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceIntroScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Race.Screens.RaceRoundProgressScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Progression.LiveOpsEventProgressionScreen>()?.GameObject
            ?? harness.Find<Tiles.LiveOpsEvents.Kinds.Leaderboard.Screens.LeaderboardIntroScreen>()?.GameObject;
        if (message is null)
            return null;
        return harness.InRun(() => AppHarness.Descendants(message).FirstOrDefault(o => o.Name == "Close Button" && o.ActiveInHierarchy
            && o.GetComponent<Engine.UI.Widgets.Button>() is { } b && b.IsInteractable()));
    }

    /// <summary>Plays on from the booster popup that opens before the deal, choosing nothing.</summary>
    /// <summary>From home: press play, go past the boosters and let the playing bot win the level; the bot is returned for what follows.</summary>
    public static global::Harness.Playthrough.Player PlayToVictoryFromHome(AppHarness harness)
    {
        PressPlayAtHome(harness);
        PlayPastBoosters(harness);
        var player = new global::Harness.Playthrough.Player(harness, TextWriter.Null);
        for (var actions = 0; actions < 4000 && harness.InRun(() => Model(harness).Game?.State) != Tiles.Core.Game.GameStates.Victory; actions++)
            player.Act();
        Xunit.Assert.Equal(Tiles.Core.Game.GameStates.Victory, harness.InRun(() => Model(harness).Game?.State));
        return player;
    }

    public static void PlayPastBoosters(AppHarness harness)
    {
        harness.WaitFor<Tiles.Aids.Boosters.Popups.PopupSelectBooster>(maxFrames: 900);
        harness.Click(Named(harness, "PlayButton"));
    }

    /// <summary>Taps free tiles a triple at a time until the board is empty.</summary>
    public static void Win(AppHarness harness)
    {
        var plan = WinningTaps(harness);
        var waited = 0;
        for (var taps = 0; taps < 400; taps++)
        {
            if (harness.Game is not { } game || game.IsFinished)
                break;
            var view = plan is null ? NextTap(harness) : PlannedTap(harness, plan);
            if (view is null)
            {
                // A planned tile that stays out of reach while others take taps: the board is not what was planned.
                if (plan is not null && harness.TappableTiles.Count > 0 && ++waited > PlannedTileWaitFrames)
                    plan = null;
                harness.Step();
                continue;
            }
            waited = 0;
            harness.Tap(view);
            harness.Step(3);
        }
        harness.Until(() => harness.Game?.State == GameStates.Victory, "the level to be won", 600);
    }

    /// <summary>Taps free tiles that make no triple, while there are any, until the level is over.</summary>
    public static void Lose(AppHarness harness)
    {
        for (var taps = 0; taps < 400; taps++)
        {
            if (harness.Game is not { } game || game.IsFinished)
                break;
            var view = LosingTap(harness);
            if (view is null)
            {
                harness.Step();
                continue;
            }
            harness.Tap(view);
            harness.Step(3);
        }
    }

    /// <summary>
    /// A new player's road into level 2: the guided first game won, the next level taken, the consent and the booster
    /// offer answered, and level 2's undo lesson tapped through, until the level is the player's to play.
    /// </summary>
    public static void IntoLevelTwo(AppHarness harness)
    {
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        WinAndPlayNext(harness);
        TapThroughUndoLesson(harness);
    }

    /// <summary>
    /// Wins the level under way, takes the next one from the win screen and, as both boosters are locked until
    /// level 12, plays on past the booster offer before the deal. The fourth game start asks for notifications
    /// first; <paramref name="allowNotifications"/> answers that.
    /// </summary>
    public static void WinAndPlayNext(AppHarness harness, bool allowNotifications = false)
    {
        var next = harness.LevelNumber + 1;
        Win(harness);
        WaitForWinButtons(harness);
        harness.Click(Named(harness, "NextButton"));
        if (allowNotifications)
            harness.Click(Named(harness, "Choice Allow"));
        harness.Until(() => harness.LevelNumber == next && harness.Game is { IsActive: true }, $"level {next} to start", 600);
        PlayPastBoosters(harness);
    }

    /// <summary>
    /// The win screen with its next and home buttons pressable: the classic one, or the newer one once its events'
    /// rewards have played and its buttons have faded in.
    /// </summary>
    public static Tiles.GameEnd.LevelResult.BaseLevelResultGameEndFlowScreen WaitForWinButtons(AppHarness harness, int maxFrames = 60 * 40)
    {
        Tiles.GameEnd.LevelResult.BaseLevelResultGameEndFlowScreen? shown = null;
        harness.Until(() =>
        {
            shown = harness.Find<Tiles.GameEnd.LevelResult.LevelResultGameEndFlowWinWithButtonsScreen>();
            if (shown is not null)
                return true;
            var v3 = harness.Find<Tiles.GameEnd.V3WinFlow.GameEndV3WinFlowScreen>();
            shown = v3;
            return v3?.ButtonsCanvasGroup is { Interactable: true, Alpha: >= 1f };
        }, "the win screen's buttons", maxFrames);
        return shown!;
    }

    /// <summary>A power-up's lesson on its unlock level: the power-up flies to its button and the player taps it where the hand points.</summary>
    public static void TapThroughPowerUpLesson(AppHarness harness, string button)
    {
        var screen = harness.WaitFor<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>(maxFrames: 900);
        harness.Until(() => screen.followPath!.Progress >= 1f && screen.tutorialPointer!.GameObject.ActiveInHierarchy, "the pointer on the button", 600);
        harness.Click(Named(harness, button));
        harness.Until(() => harness.Find<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>() is null, "the unlock screen to close", 900);
    }

    /// <summary>Level 2 teaches the undo: the power-up flies in, the player taps the one lit tile, then the undo.</summary>
    public static void TapThroughUndoLesson(AppHarness harness)
    {
        harness.WaitFor<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>();
        var guided = Tiles.Tests.Aids.GuidedOpening.WaitForTheOneTappableTile(harness);
        Tiles.Tests.Aids.GuidedOpening.ClickTile(harness, guided);
        harness.Until(() => harness.Game!.Hand.Tiles.Count == 1, "the guided tile to reach the hand", 600);
        harness.Click(Named(harness, "Undo Button"));
        harness.Until(() => harness.Find<Tiles.Aids.Unlocks.Screen.PowerUpUnlockScreen>() is null, "the unlock screen to close", 600);
    }

    /// <summary>
    /// A new player past the guided first game, taken home, with the levels before <paramref name="level"/> won, who
    /// then presses play: the level starts as the saga's next one.
    /// </summary>
    public static void StartFromHome(AppHarness harness, int level)
    {
        harness.WaitFor<Tiles.Screens.Game.GameScreen>(maxFrames: 60 * 10);
        Tiles.Tests.Aids.GuidedOpening.TapThrough(harness);
        WaitForSettingsFree(harness);
        GoHome(harness);
        harness.Do(() =>
        {
            var records = harness.Resolve<Tiles.Core.Records.IRecords>();
            for (var won = 1; won < level; won++)
                records.AddRecord(won, true);
        });
        harness.StepSeconds(1);
        PressPlayAtHome(harness);
    }

    /// <summary>The home screen's play button, which starts the saga's next level.</summary>
    public static void PressPlayAtHome(AppHarness harness) =>
        harness.Click(harness.Find<Tiles.Screens.Home.HomeScreen>()!.GameObject.Transform.Children.SelectMany(c => AppHarness.Descendants(c.GameObject)).First(o => o.Name == "PlayButton"));

    /// <summary>From a level under way, through the settings' home button to the home screen.</summary>
    public static void GoHome(AppHarness harness)
    {
        harness.Back();
        var settings = harness.WaitFor<Tiles.Screens.Settings.SettingsScreen>();
        harness.Click(settings.GameButtons!.Transform.Children.Select(c => c.GameObject).First(o => o.Name == "HomeButton"));
        harness.WaitFor<Tiles.Screens.Home.HomeScreen>(maxFrames: 600);
        // The map refuses to start a level while it animates the unlock of the level just won.
        WaitForMapSettled(harness);
    }

    public static void WaitForVideo(AppHarness harness) =>
        harness.Until(() => harness.Resolve<Tiles.Ads.TileGameAdManager>().HasCachedRewardedVideo, "a video ready", 60 * 8);

    /// <summary>Waits for the rewarded video to show and watches it to its end.</summary>
    public static void WatchVideo(AppHarness harness)
    {
        harness.Until(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing is not null, "the video to show", 300);
        harness.Click(Named(harness, "Close"));
        harness.Until(() => ((StandIns.Ads.StandInMaxSdk)Quorvex.Ads.Plugins.AdPlugins.Current.Max).Showing is null, "the video to close", 300);
    }

    /// <summary>Taps one free tile, as a player would, and waits for it to reach the hand.</summary>
    public static void TapOneTile(AppHarness harness)
    {
        var before = harness.Game!.Hand.Tiles.Count;
        TileViewClassic? view = null;
        harness.Until(() => (view = NextTap(harness)) is not null, "a free tile", 600);
        harness.Tap(view!);
        harness.Until(() => harness.Game!.Hand.Tiles.Count > before, "the tile to reach the hand", 600);
    }

    /// <summary>
    /// A free tile that <paramref name="preferred"/> picks while the hand has room for a whole triple or already holds
    /// its icon, else the tile that <see cref="Win"/> would tap next: the level is never lost for the preference.
    /// </summary>
    public static TileViewClassic? NextTap(AppHarness harness, Func<Tiles.Core.Tiles.Tile, bool> preferred)
    {
        if (harness.Game is not { } game || game.Hand.IsFull)
            return null;
        var room = game.Hand.Tiles.Count + 3 <= game.Hand.MaxTilesCount;
        var held = game.Hand.Tiles.Select(t => t.TileIcon).ToHashSet();
        return harness.TappableTiles.FirstOrDefault(v => preferred(v.Tile!) && (room || held.Contains(v.Tile!.TileIcon))) ?? NextTap(harness);
    }

    /// <summary>
    /// The taps that clear the board, when the level is untouched: a greedy tap loses some of a level's seeds, and which
    /// seed is dealt follows the clock, so a journey would win or lose by the date it reached the level on.
    /// </summary>
    private static Queue<Tiles.Core.Tiles.Tile>? WinningTaps(AppHarness harness) => harness.InRun(() =>
    {
        if (harness.Game is not { } game || game.IsFinished || game.Hand.Tiles.Count > 0 || game.Board.TilesCount == 0)
            return null;
        var model = DealModel.From(game.Board);
        return new Solver().Solve(model) is { } taps ? new Queue<Tiles.Core.Tiles.Tile>(taps.Select(t => model.Tiles[t])) : null;
    });

    /// <summary>The plan's next tile once its view takes taps; a tile the board no longer holds is done with.</summary>
    private static TileViewClassic? PlannedTap(AppHarness harness, Queue<Tiles.Core.Tiles.Tile> plan)
    {
        if (harness.Game is not { } game || game.Hand.IsFull)
            return null;
        while (plan.TryPeek(out var next) && !harness.InRun(() => game.Board.Any(t => ReferenceEquals(t, next))))
            plan.Dequeue();
        return plan.TryPeek(out var tile) ? harness.TappableTiles.FirstOrDefault(v => ReferenceEquals(v.Tile, tile)) : NextTap(harness);
    }

    /// <summary>A free tile whose icon completes or grows what the hand holds, else one of the most plentiful icon.</summary>
    private static TileViewClassic? NextTap(AppHarness harness)
    {
        if (harness.Game is not { } game || game.Hand.IsFull)
            return null;
        var tappable = harness.TappableTiles;
        if (tappable.Count == 0)
            return null;
        var hand = game.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        var free = tappable.GroupBy(v => v.Tile!.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        return tappable.OrderByDescending(v => hand.GetValueOrDefault(v.Tile!.TileIcon) + free.GetValueOrDefault(v.Tile!.TileIcon) >= 3 ? 100 + hand.GetValueOrDefault(v.Tile!.TileIcon) : free.GetValueOrDefault(v.Tile!.TileIcon))
            .First();
    }

    private static TileViewClassic? LosingTap(AppHarness harness)
    {
        if (harness.Presenter is null || harness.Game is not { } game || game.Hand.IsFull || !game.IsInputEnabled)
            return null;
        var tappable = harness.TappableTiles;
        var hand = game.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
        return tappable.OrderBy(v => hand.GetValueOrDefault(v.Tile!.TileIcon)).FirstOrDefault();
    }

    /// <summary>The active object of that name, once it is there and takes taps.</summary>
    public static Engine.Scenes.GameObject Named(AppHarness harness, string name) => harness.WaitForButton(name);
}
