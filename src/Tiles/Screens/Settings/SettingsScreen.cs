/*
 * Drives a popup that pauses the level beneath it, edits sound, music and vibration, and leads to
 * other screens or out of the level. OnScreenLoading reads the intent's state, fills the widgets
 * from the injected services, starts listening to the toggles, lifts the controls block and takes
 * the pause; OnClose and OnDestroy give the pause back. The OnClick handlers do nothing while
 * ControlsBlock is blocked. Replay, tutorial and exit set that block under one reason, which the
 * next opening lifts. The widgets must be assigned before loading; missing widgets and services
 * are skipped.
 */
using Engine.UI.Widgets;
using Quorvex.Platform.Device;
using Quorvex.Support;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.App.Platform;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.GameEnd.LiveOpsConfirmation;
using Tiles.Haptics;
using Tiles.LiveOpsEvents.Facade;
using Tiles.Progression.Saga;
using Tiles.Screens.Invite;
using Tiles.Screens.Language;
using Tiles.Sound;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Settings;

/// <summary>
/// The settings popup: sound, music and vibration, the language, the legal pages, and inside a level replay and
/// home. While it is open the level is paused; an action that leaves it holds the controls until the next opening.
/// </summary>
public sealed class SettingsScreen : UIScreen<SettingsIntent>, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.Settings;

    /// <summary>
    /// Block and Unblock must be given this same reason, or the block set by replay, tutorial or
    /// exit would outlast the next opening.
    /// </summary>
    public const string SettingsExternalActionClickedReason = "settings_external_action_button_clicked";
    /// <summary>
    /// Names this screen's hold on the shared pause; taking and releasing it must use the same
    /// text.
    /// </summary>
    public const string PauseReason = "Settings";

    private TileGameSoundManager? soundManager;
    private ITileGameHapticFeedback? hapticFeedback;
    private IGameProcess? gameProcess;
    private IGameModel? gameModel;
    private GamePause? gamePause;
    private Blocks? blocks;
    private TileGameAdManager? adManager;
    private TileGameAnalytics? analytics;
    private IGameServer? gameServer;
    private SagaPlayLevelHandler? sagaPlayLevelHandler;
    private AdVisualsHelper? adVisualsHelper;
    private NavigationContainer? navigationContainer;
    private ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider;
    private IDebugMenu? debugMenu;
    /// <summary>
    /// Starts at zero, or at the threshold in debug mode, and counts up with each unblocked tap on
    /// the version label.
    /// </summary>
    private int versionClicks;

    /// <summary>Taps on the version label that open the debug information.</summary>
    public int ClicksCountToOpenDebug { get; set; } = 10;

    public Label? Version { get; set; }

    public Toggle? SoundToggle { get; set; }

    public Toggle? MusicToggle { get; set; }

    public Toggle? HapticToggle { get; set; }

    /// <summary>Only shown inside a level.</summary>
    public GameObject? GameButtons { get; set; }

    /// <summary>Home, replay or back to the scrapbook, by where the settings were opened from.</summary>
    public SettingScreenState? UiState { get; set; }

    /// <summary>
    /// Belongs to the home button, whose ad placement leads to the saga map.
    /// </summary>
    public AdVisuals? MapButtonVisuals { get; set; }

    public AdVisuals? ReplayButtonVisuals { get; set; }

    public AdVisuals? DailyChallengeButtonVisuals { get; set; }

    /// <summary>Shown when the help centre is available; the contact-us link (a mail) otherwise.</summary>
    public GameObject? HelpCenterButton { get; set; }

    public GameObject? ContactUsButton { get; set; }

    /// <summary>
    /// Covered while this screen is suspended and uncovered when it resumes.
    /// </summary>
    public StepAside? StepAside { get; set; }

    /// <summary>
    /// Comes from the injected Blocks, not from this screen, so a block can still be set when the
    /// settings open again. It is null before injection.
    /// </summary>
    public CommonBlock? ControlsBlock => blocks?.SettingsPopupControlsBlock;

    /// <summary>
    /// The placements of the running game type, or the saga's when there is no model or flow
    /// helper, so replay and exit have a placement to pass on.
    /// </summary>
    private IFlowAdPlacements FlowAdPlacements => gameModel?.TypeFlowHelper?.AdPlacements ?? new SagaAdPlacements();

    /// <summary>
    /// Parameters marked optional arrive as null where nothing is registered for them, so their
    /// uses must keep the null checks.
    /// </summary>
    [Inject]
    public void Inject(TileGameSoundManager soundManager, ITileGameHapticFeedback hapticFeedback, IGameModel gameModel, GamePause gamePause, Blocks blocks,
        TileGameAdManager adManager, TileGameAnalytics analytics, IGameServer gameServer, [Inject(Optional = true)] IGameProcess? gameProcess = null,
        [Inject(Optional = true)] SagaPlayLevelHandler? sagaPlayLevelHandler = null, [Inject(Optional = true)] AdVisualsHelper? adVisualsHelper = null,
        [Inject(Optional = true)] NavigationContainer? navigationContainer = null, [Inject(Optional = true)] ILiveOpsEventFacadeProvider? liveOpsEventFacadeProvider = null,
        [Inject(Optional = true)] IDebugMenu? debugMenu = null)
    {
        this.debugMenu = debugMenu;
        this.adVisualsHelper = adVisualsHelper;
        this.navigationContainer = navigationContainer;
        this.liveOpsEventFacadeProvider = liveOpsEventFacadeProvider;
        this.gameServer = gameServer;
        this.sagaPlayLevelHandler = sagaPlayLevelHandler;
        this.soundManager = soundManager;
        this.hapticFeedback = hapticFeedback;
        this.gameModel = gameModel;
        this.gamePause = gamePause;
        this.blocks = blocks;
        this.adManager = adManager;
        this.analytics = analytics;
        this.gameProcess = gameProcess;
    }

    protected override void OnScreenLoading()
    {
        // Opening without an intent counts as Home: the level's buttons are hidden and the map is
        // logged as the source screen.
        var state = Intent?.State ?? SettingsScreenStates.Home;
        UiState?.SetState(state);
        // UiState picks among the level's buttons; this hides their whole row, divider included,
        // when there is no level.
        GameButtons?.SetActive(state != SettingsScreenStates.Home);
        // The two support links take turns: exactly one of them is active, as the template puts
        // both in the same place.
        HelpCenterButton?.SetActive(TileGameConfig.ZendeskSupportAvailable);
        ContactUsButton?.SetActive(!TileGameConfig.ZendeskSupportAvailable);
        // Version three-part number first, then the build: 1.4.0 with build 27 reads "1.4.0 (27)".
        if (Version is not null)
            Version.Text = AppVersion + " (" + BuildNumber.GetBuildNumber() + ")";
        // Set before listening, so opening the screen logs no change.
        SoundToggle?.SetIsOnWithoutNotify(soundManager?.SoundEnabled ?? true);
        MusicToggle?.SetIsOnWithoutNotify(soundManager?.MusicEnabled ?? true);
        HapticToggle?.SetIsOnWithoutNotify(hapticFeedback?.HapticFeedbackEnabled ?? true);
        SoundToggle?.OnValueChanged.AddListener(OnSoundToggleChanged);
        MusicToggle?.OnValueChanged.AddListener(OnMusicToggleChanged);
        HapticToggle?.OnValueChanged.AddListener(OnHapticToggleChanged);
        // A state outside the enum throws here, before the pause is taken.
        UpdateButtonAdVisuals(state);
        analytics?.LogScreenShown(TileGameAnalytics.SettingsScreen, null, null, SourceScreenName(state));
        // In debug mode the count starts at the threshold, so with the default of 10 the first tap
        // makes it 11 and opens the menu at once; otherwise it takes the tenth tap.
        if (gameServer?.DebugMode == true)
            versionClicks = ClicksCountToOpenDebug;
        // Lifts what an earlier replay, tutorial or exit left behind; without it these settings
        // would open with dead buttons.
        ControlsBlock?.Unblock(SettingsExternalActionClickedReason);
        gamePause?.SetPause(true, PauseReason);
    }

    public override void OnSuspend()
    {
        base.OnSuspend();
        StepAside?.Cover();
    }

    public override void OnResume()
    {
        base.OnResume();
        StepAside?.Uncover();
    }

    public override void OnClose()
    {
        base.OnClose();
        gamePause?.SetPause(false, PauseReason);
    }

    /// <summary>Leaving for home unloads the screen with its scene, unclosed: its pause must not hold the next level.</summary>
    protected override void OnDestroy()
    {
        // Repeats the release under the same reason when OnClose has already run.
        gamePause?.SetPause(false, PauseReason);
        base.OnDestroy();
    }

    /// <summary>The program's own version, as its assembly carries it.</summary>
    public static string AppVersion => typeof(SettingsScreen).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>
    /// Gives analytics the screen the player came from. A new enum value needs an arm here and in
    /// UpdateButtonAdVisuals, or opening the settings in that state throws.
    /// </summary>
    public static string SourceScreenName(SettingsScreenStates state) => state switch
    {
        SettingsScreenStates.Home => TileGameAnalytics.MapScreen,
        SettingsScreenStates.Game => TileGameAnalytics.GameScreen,
        SettingsScreenStates.DailyChallengeGame => "Daily_Challenge",
        _ => throw new ArgumentOutOfRangeException(nameof(state)),
    };

    /// <summary>
    /// Chooses each visible level button's placement from the state and the game type. The replay
    /// button is shared by both level states but has a different placement in each, so it is marked
    /// in both branches.
    /// </summary>
    private void UpdateButtonAdVisuals(SettingsScreenStates state)
    {
        // Random saga levels have placements of their own; a missing model or helper falls back to
        // the ordinary saga ones.
        var random = gameModel?.TypeFlowHelper?.GameTypeFlow == GameTypeFlow.SagaRandom;
        switch (state)
        {
            case SettingsScreenStates.Home:
                return;
            case SettingsScreenStates.Game:
                Mark(MapButtonVisuals, random ? AdPlacements.RandomSettingsToSaga : AdPlacements.SettingsToSaga);
                Mark(ReplayButtonVisuals, random ? AdPlacements.RandomSettingsToReplay : AdPlacements.SettingsToReplay);
                return;
            case SettingsScreenStates.DailyChallengeGame:
                Mark(DailyChallengeButtonVisuals, AdPlacements.SettingsToDailyChallenge);
                Mark(ReplayButtonVisuals, AdPlacements.SettingsToReplayDailyChallenge);
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    /// <summary>
    /// Without the helper the comparison with true fails, so the button gets the plain look.
    /// </summary>
    private void Mark(AdVisuals? visuals, string placement) =>
        visuals?.SetState(adVisualsHelper?.GetIsAdVisuals(placement) == true ? AdVisualsUIStates.Enabled : AdVisualsUIStates.Disabled);

    /// <summary>
    /// Asks for confirmation first when an event would lose by the restart; otherwise replays
    /// directly.
    /// </summary>
    public void OnClickReplay()
    {
        if (IsBlocked)
            return;
        if (ShouldShowConfirmationScreen())
            ShowConfirmationScreen(ReplayGame, LiveOpsEventConfirmationScreenSource.ReplayButton);
        else
            ReplayGame();
    }

    private void ReplayGame()
    {
        // Blocked before the replay is requested, so further taps are ignored while it gets under
        // way.
        ControlsBlock?.Block(SettingsExternalActionClickedReason);
        gameProcess?.ReplayGame(TileGameAnalytics.SettingsScreen, FlowAdPlacements.SettingsToReplay);
    }

    public void OnClickHomeButton()
    {
        if (IsBlocked)
            return;
        if (ShouldShowConfirmationScreen())
            ShowConfirmationScreen(ExitGame, LiveOpsEventConfirmationScreenSource.MapButton);
        else
            ExitGame();
    }

    /// <summary>Back to the scrapbook: no event warning, as the challenge keeps its own progress.</summary>
    public void OnClickDcButton()
    {
        if (!IsBlocked)
            ExitGame();
    }

    /// <summary>
    /// Lets the void button handlers and the confirmation's Action start the asynchronous exit
    /// without awaiting it; the text goes with the task to describe a failure.
    /// </summary>
    private void ExitGame() => ExitGameAsync().Forget("Leaving the level from the settings failed");

    /// <summary>Only a player who has put something into the level, with an event that would lose by it, is warned.</summary>
    public bool ShouldShowConfirmationScreen()
    {
        // Only a GameModel can supply the state data; with another implementation or no model,
        // data is null and no warning is shown.
        var data = (gameModel as GameModel)?.GetGameStateData();
        // One sign of investment is enough: no moves but one power-up used counts, and so does a
        // booster taken into the level. Empty or missing collections do not.
        var invested = data is not null && (data.MovesCount >= 1 || data.PowerUpsUsage is { Count: > 0 }
            || data.GameStartData?.BoostersStartData.BoostersUsed is { Count: > 0 });
        if (!invested || liveOpsEventFacadeProvider is null)
            return false;
        var flow = gameModel?.TypeFlowHelper?.GameTypeFlow ?? string.Empty;
        // One event that asks for the warning is enough. An unknown game type is passed as an
        // empty string.
        return liveOpsEventFacadeProvider.Any(facade => facade.ShouldShowConfirmationScreenWhenAbandoningTheGame(flow));
    }

    /// <summary>
    /// Closes the settings before pushing the confirmation onto the scene's navigation, so the
    /// pause is released by then. The leave action is handed over as a callback and may run after
    /// this screen has closed, so it must not rely on the popup being open.
    /// </summary>
    private void ShowConfirmationScreen(Action onLeaveAction, LiveOpsEventConfirmationScreenSource source)
    {
        Close();
        navigationContainer?.SceneNavigation?.Push<LiveOpsEventIndependentConfirmationScreen, LiveOpsEventConfirmationScreenIntent>(
            new LiveOpsEventConfirmationScreenIntent { OnClickClose = onLeaveAction, LiveOpsEventConfirmationScreenSource = source }, true);
    }

    public void OnClickLanguage()
    {
        if (IsBlocked)
            return;
        analytics?.LogLanguageButtonPressed();
        Navigation?.Push<LanguageScreen>(true);
    }

    public void OnClickContactUsButton()
    {
        if (!IsBlocked)
            SupportConfig.Instance.SendEmailToSupport();
    }

    public void OnClickHelpCenterButton()
    {
        if (IsBlocked)
            return;
        // Unlike the mail and legal links, the help centre has the ad banner hidden before it
        // opens.
        adManager?.HideBanner();
        ZendeskManager.OpenHelpCenter();
    }

    public void OnClickTermsButton()
    {
        if (!IsBlocked)
            SupportConfig.Instance.OpenTermsAndConditionsUrl();
    }

    public void OnClickPrivacyButton()
    {
        if (!IsBlocked)
            SupportConfig.Instance.OpenPrivacyPolicyUrl();
    }

    public void OnClickInviteFriends()
    {
        if (!IsBlocked)
            Navigation?.Push<InviteFriendsScreen>(true);
    }

    public void OnClickTutorial()
    {
        if (IsBlocked)
            return;
        // Held like replay and exit, because this also leaves the current play; the language and
        // invite screens open on top and set no block.
        ControlsBlock?.Block(SettingsExternalActionClickedReason);
        sagaPlayLevelHandler?.ReplayTutorial(TileGameAnalytics.SettingsScreen);
    }

    public void OnClickVersion()
    {
        if (IsBlocked)
            return;
        versionClicks++;
        if (versionClicks < ClicksCountToOpenDebug)
            return;
        // Read before Close, so the menu gets the navigation this screen was opened in, whatever
        // closing does to the property.
        var navigation = Navigation;
        Close();
        if (navigation is not null)
            debugMenu?.Open(navigation);
    }

    /// <summary>
    /// A missing block counts as unblocked, so the buttons still work without Blocks.
    /// </summary>
    private bool IsBlocked => ControlsBlock?.IsBlocked == true;

    /// <summary>
    /// The order matters: controls are held first, then the interstitial is awaited, and the game
    /// is left only once that wait has ended. Without an ad manager it goes straight to the exit.
    /// </summary>
    private async Task ExitGameAsync()
    {
        ControlsBlock?.Block(SettingsExternalActionClickedReason);
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(FlowAdPlacements.SettingsToHome);
        if (gameProcess is not null)
            await gameProcess.ExitGame(TileGameAnalytics.SettingsScreen);
    }

    private void OnSoundToggleChanged(bool value)
    {
        if (IsBlocked || soundManager is null)
            return;
        // Read before the write below, since the analytics entry needs both the old and the new
        // value.
        var old = soundManager.SoundEnabled;
        soundManager.SoundEnabled = value;
        analytics?.LogSettingsChangedBool(TileGameAnalytics.SettingTypeSound, value, old);
    }

    /// <summary>
    /// Follows the sound toggle's path with the music setting; a change made while blocked is
    /// neither stored nor logged.
    /// </summary>
    private void OnMusicToggleChanged(bool value)
    {
        if (IsBlocked || soundManager is null)
            return;
        var old = soundManager.MusicEnabled;
        soundManager.MusicEnabled = value;
        analytics?.LogSettingsChangedBool(TileGameAnalytics.SettingTypeMusic, value, old);
    }

    private void OnHapticToggleChanged(bool value)
    {
        if (IsBlocked || hapticFeedback is null)
            return;
        // As with sound and music, the old value must be taken before it is overwritten.
        var old = hapticFeedback.HapticFeedbackEnabled;
        hapticFeedback.HapticFeedbackEnabled = value;
        analytics?.LogSettingsChangedBool(TileGameAnalytics.SettingTypeHaptic, value, old);
    }
}
