/*
 * Builds the popups tab as a flat list of buttons, each holding an action that opens one screen
 * with made-up content. Most actions push onto the active scene's navigation, looked up at the
 * moment of the click; the live-ops ones go through LiveOpsSamplePopups, and the result ones
 * through an optional provider. Whether a scene-bound button can be pressed is settled when the
 * list is built. The power-up sample is the one flow with several steps: it closes the menu, shows
 * its screen, waits and closes it again.
 */
using Engine.Localization;
using Quorvex.UI.DebugElements;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Aids.Unlocks.Screen;
using Tiles.App.Config.Sections;
using Tiles.App.SceneLoading;
using Tiles.AppUpdates;
using Tiles.Core.Game;
using Tiles.Core.PowerUps;
using Tiles.DailyChallenges.Messages;
using Tiles.DailyChallenges.Result;
using Tiles.Debug.Menu;
using Tiles.Debug.Tabs;
using Tiles.GameEnd.Chapter;
using Tiles.GameEnd.Flow;
using Tiles.LiveOpsEvents.Manager;
using Tiles.Progression.LevelSupply;
using Tiles.Screens.Privacy;
using Tiles.Shop.Purchases;
using Tiles.Shop.Screen;
using Tiles.UI.Navigation;
using Button = Quorvex.UI.DebugElements.Button;

namespace Tiles.Debug.Popups;

/// <summary>
/// Opens the game's popups and screens with sample content, so testers can check their look and texts. Buttons
/// of screens that only work in one scene are enabled only there.
/// </summary>
public sealed class DebugViewPopupsModel(ISceneLoader sceneLoader, NavigationContainer navigationContainer, LiveOpsSamplePopups liveOps,
    ResultScreenProvider? resultScreenProvider = null)
    : IDebugViewModel
{
    /// <summary>
    /// How long the power-up unlock sample stays up before its closing animation starts.
    /// </summary>
    public const int PowerUpScreenSeconds = 5;

    public DebugViewTabOrder TabOrder => DebugViewTabOrder.Popups;

    /// <summary>
    /// The tab is meant for debug mode alone, so its rows make no check of their own.
    /// </summary>
    public bool IsOnlyDebugMode => true;

    public string TabName => "Popups";

    public bool ShouldShow => true;

    /// <summary>
    /// Read anew on each use, so a button acts on the scene navigation of that moment. It is null
    /// when no scene has one, and the calls made through it then do nothing.
    /// </summary>
    private INavigation? Navigation => navigationContainer.SceneNavigation;

    /// <summary>
    /// Every call makes a fresh list, and the scene check below is redone with it. The headings
    /// only group the rows; what enables or disables a button is the third argument of Show, so
    /// moving a row under another heading does not change where it works.
    /// </summary>
    public List<IElementModel> GetView()
    {
        // Taken once per build: a list built in the game scene keeps its enabled states until
        // GetView runs again. Its negation covers every scene other than the game scene, not one
        // particular scene.
        var inGame = sceneLoader.ActiveScene == SceneNames.GameScene;
        // Rows that pass inGame can be pressed only in the game scene, and rows that pass its
        // negation only outside it. Rows without a flag, the live-ops ones among them, can be
        // pressed in both. The two result rows also need the result provider: when it was not
        // supplied, they stay enabled but a click does nothing.
        var rows = new List<IElementModel>
        {
            Rows.Label("Popups Display"),
            Show("Show PP/TC popup", () => Navigation?.Push<PPTCScreen>(true)),
            Show("Show Shop Loading Popup", () => Navigation?.Push<TileShopScreenLoader>(true)),
            Show("Show DC Unlocked Popup", () => DailyChallengeMessage("daily_challenge/unlock_popup_message", "Daily_Challenge_Unlocked")),
            Show("Show DC More Adventures Popup", () => Popup(new SimplePopupIntent
            {
                TitleKey = "daily_challenge/more_adventures_soon_popup/title", MessageKey = "daily_challenge/more_adventures_soon",
                YesButtonTextKey = "button/ok", HasNoButton = false,
            })),
            Show("Show DC Internet Required Popup", () => Popup(new SimplePopupIntent
            {
                TitleKey = "daily_challenge/warning_internet_required/title", MessageKey = "daily_challenge/warning_internet_required",
                YesButtonTextKey = "daily_challenge/warning_back_to_map_button", HasNoButton = false,
            })),
            Show("Show DC New Challenge Popup", () => DailyChallengeMessage("ZV_SCB_FEB_1_MESSAGE", "Daily_Challenge_New_Scrapbook")),
            Show("Show DC Reminder Popup", () => Navigation?.Push<DailyChallengeReminderScreen>(true)),
            Show("Show Error Shop Popup", () => Navigation?.Push<ShopErrorPopup, ShopErrorPopupIntent>(
                new ShopErrorPopupIntent { ErrorScreenName = ShopErrorPopupIntent.ConnectionFailed }, true)),
            Show("Show Rate Us Popup", ShowRateUs),
            Show("Show Saga Map Complete Screen", () => Navigation?.Push<SagaMapCompleteScreen>(true)),
            Rows.Spacer(),
            Rows.Label("Popups listed below are only available on meta scene"),
            Show("Show Leaderboard Progression Screen", liveOps.LeaderboardProgression),
            Show("Show Leaderboard Intro Overlay Screen", liveOps.LeaderboardIntro),
            Show("Show Race Intro Overlay Screen", liveOps.RaceIntro),
            Show("Show Leaderboard Win Screen", liveOps.LeaderboardWin),
            Show("Show Leaderboard Lose Screen", liveOps.LeaderboardLose),
            Show("Show Race round Progress Screen", liveOps.RaceProgress),
            Show("Show Race round Win Screen", liveOps.RaceWin),
            Show("Show Race round Lose Screen", liveOps.RaceLose),
            Show("Show Race round started Screen", liveOps.RaceStarted),
            Show("Show GoldenTile Progression Screen", () => liveOps.Progression(LiveOpsEventTypes.GoldenTileEventTypeKey)),
            Show("Show GoldenTile Intro Overlay Screen", () => liveOps.IntroOverlay(LiveOpsEventTypes.GoldenTileEventTypeKey)),
            Show("Show LevelExpress Intro Overlay Screen", () => liveOps.IntroOverlay(LiveOpsEventTypes.LevelExpressEventTypeKey)),
            Show("Show Level Downloading Popup", () => Navigation?.Push<LevelDownloadingScreen>(true), !inGame),
            Show("Show Game Updated Popup", () => Navigation?.Push<GameUpdatedScreen, GameUpdatedIntent>(
                new GameUpdatedIntent { Rewards = [.. AppUpdateRequestSettingsProvider.ClientAppUpdateDefaultReward] }, true), !inGame),
            Show("Show Update Popup", () => Navigation?.Push<UpdatePopup>(true), !inGame),
            Show("Show Incompatible Screen Popup", () => Navigation?.Push<IncompatibleLevelScreen>(true), !inGame),
            Show("Show Chapter Completed Popup", () => Navigation?.Push<ChapterCompletedScreen, ChapterCompletedIntent>(new ChapterCompletedIntent(), true), !inGame),
            Rows.Spacer(),
            Rows.Label("Popups listed below are only available on gameplay scene"),
            Show("Show LevelExpress Rewards Screen ( Chest )", () => liveOps.Rewards(LiveOpsEventTypes.LevelExpressEventTypeKey, LiveOpsEventGoalRewardedStates.Chest)),
            Show("Show LevelExpress Rewards Screen ( Coins )", () => liveOps.Rewards(LiveOpsEventTypes.LevelExpressEventTypeKey, LiveOpsEventGoalRewardedStates.Coins)),
            Show("Show GoldenTiles Rewards Screen ( Chest )", () => liveOps.Rewards(LiveOpsEventTypes.GoldenTileEventTypeKey, LiveOpsEventGoalRewardedStates.Chest)),
            Show("Show GoldenTiles Rewards Screen ( Coins )", () => liveOps.Rewards(LiveOpsEventTypes.GoldenTileEventTypeKey, LiveOpsEventGoalRewardedStates.Coins)),
            Show("Show WinStreak Rewards Screen ( Chest )", () => liveOps.Rewards(LiveOpsEventTypes.WinStreakEventTypeKey, LiveOpsEventGoalRewardedStates.Chest)),
            Show("Show WinStreak Rewards Screen ( Coins )", () => liveOps.Rewards(LiveOpsEventTypes.WinStreakEventTypeKey, LiveOpsEventGoalRewardedStates.Coins)),
            Show("Show Power Up Unlocked Popup", () => ShowPowerUpUnlock().Forget("The power-up unlock sample failed"), inGame),
            Show("Show DC Result Popup (Victory, Classic)", () => Navigation?.Push<DailyChallengeResultScreen, DailyChallengeResultIntent>(
                new DailyChallengeResultIntent { LevelType = "classic", CompletionResult = GameCompletionResult.Victory, ShouldReturnToMap = true }, true), inGame),
            Show("Show DC Result Popup (Loss, Classic)", () => Navigation?.Push<DailyChallengeResultScreen, DailyChallengeResultIntent>(
                new DailyChallengeResultIntent { LevelType = "classic", CompletionResult = GameCompletionResult.Loss, ShouldReturnToMap = false }, true), inGame),
            Show("Show Result Victory Popup", () => resultScreenProvider?.ShowResultScreenForced(SampleResult(GameCompletionResult.Victory)), inGame),
            Show("Show Result Loss Popup", () => resultScreenProvider?.ShowResultScreenForced(SampleResult(GameCompletionResult.Loss)), inGame),
        };
        return rows;
    }

    /// <summary>
    /// Makes a new intent per call, for a classic level 1 with the given outcome. The level number
    /// and the text parameter are separate values, so a change to one needs the same change in the
    /// other. Both automatic switches are off, which leaves the screen to the tester.
    /// </summary>
    public static ResultIntent SampleResult(GameCompletionResult result) => new()
    {
        CompletionResult = result,
        LevelType = "classic",
        SagaProgressData = new ResultScreenSagaProgressData { LevelNumber = 1, IsRandomMode = false, IsRepeatedLevel = false, LocalizationParams = ["1"] },
        ShouldGoToMapAfterFirstLevel = false,
        ShouldAutoClose = false,
    };

    /// <summary>
    /// Shortens the row list above; a row that names no condition is enabled.
    /// </summary>
    private static Button Show(string caption, Action open, bool interactable = true) => Rows.Button(caption, open, interactable);

    /// <summary>
    /// Two rows share this screen and differ only in the message key and the screen name.
    /// </summary>
    private void DailyChallengeMessage(string descriptionKey, string screenName) =>
        Navigation?.Push<NewDailyChallengeMessageScreen, NewDailyChallengeMessageIntent>(
            new NewDailyChallengeMessageIntent { DescriptionKey = descriptionKey, ScreenName = screenName }, true);

    /// <summary>
    /// Starts the popup without waiting for its answer, so the buttons of a sample have no effect
    /// here; the text goes to Forget along with the task.
    /// </summary>
    private void Popup(SimplePopupIntent intent) => Navigation?.ShowPopup<SimplePopup>(intent, false).Forget("A sample popup failed");

    /// <summary>The rate-us popup as the system draws it, with no answer kept.</summary>
    private void ShowRateUs() => navigationContainer.ProjectNavigation.ShowPopup<SimplePopup>(new SimplePopupIntent
    {
        Title = Translations.Get("PopupRateUsTitle"),
        Message = Translations.Get("PopupRateUsMessage"),
        YesButtonText = Translations.Get("PopupRateUsYes"),
        NoButtonText = Translations.Get("PopupRateUsNo"),
        HasNoButton = true,
    }, true).Forget("The sample rate-us popup failed");

    /// <summary>
    /// Runs past the click that started it, since it waits for several seconds; the button hands
    /// the task to Forget instead of awaiting it.
    /// </summary>
    private async Task ShowPowerUpUnlock()
    {
        // The navigation is held in a local, so closing the menu and pushing the screen act on the
        // same stack even if the scene's navigation changes in between.
        if (Navigation is not { } navigation)
            return;
        // Closes the topmost debug menu on this stack before the push, so that the sample does not
        // open above it. If the menu is not on this stack, nothing is closed and the sample still
        // opens.
        navigation.Stack.OfType<DebugInfoScreen>().LastOrDefault()?.Close();
        // The undo power-up serves as the sample. The pushed screen is needed below, for its hint,
        // its lifetime and its closing.
        var screen = navigation.Push<PowerUpUnlockScreen, PowerUpUnlockScreenIntent>(new PowerUpUnlockScreenIntent { PowerUpType = PowerUpConstants.PowerUpUndo }, true);
        screen.ShowHintText();
        // The wait is given the screen's own lifetime, which ties it to this screen and not to the
        // menu that was just closed.
        await Wait.RealSeconds(PowerUpScreenSeconds, screen.Lifetime);
        // Nothing else in this flow closes the screen, so leaving this out would keep the sample
        // up after the wait.
        screen.PlayCloseAnimation();
    }
}
