/*
 * Carries an event introduction from loading to closing and reports both ends to the event's
 * analytics. Loading applies the look for the intent's id; once loaded, the screen resolves the
 * facade, sets up tap-to-close, lifts the input block and logs that it was shown. The play button
 * stores its close reason, and OnClose reads that reason to tell playing from merely leaving. A
 * subclass overriding OnScreenLoaded should call the base first, because LiveOpsEventFacade is
 * filled there.
 */
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Looks;
using Tiles.UI.Navigation;

namespace Tiles.LiveOpsEvents.Screens.Intro;

/// <summary>
/// The base of every event's introduction: it tells the event's analytics how it was shown and left, and its play
/// button starts the next new level.
/// </summary>
public abstract class BaseLiveOpsIntroScreen : AddressableUiScreen<LiveOpsEventIntent>, ILiveOpsIntroScreen
{
    public const string SourceGameEndWinOptions = "Game_End_Win_Options";
    public const string SourceMap = "Map";
    public const string PlayNowArgument = "play_now";
    public const string CloseArgument = "close";

    /// <summary>The block a result screen's navigation button set; an intro opened from there lifts it.</summary>
    public const string NavigationButtonAlreadyPressedBlockReason = "NavigationButtonAlreadyPressed";

    /// <summary>
    /// Any value other than PlayButton, including this initial one, is logged as a plain close.
    /// </summary>
    private string closeReason = IScreenHasCloseReason.Unknown;

    protected ILiveOpsEventFacadeProvider? FacadeProvider { get; private set; }

    protected ILiveOpsEventLevelPlay? LevelPlay { get; private set; }

    protected ILiveOpsEventLevelScreens? LevelScreens { get; private set; }

    protected ILiveOpsEventFacade? LiveOpsEventFacade { get; private set; }

    /// <summary>Tapping here closes the screen; hidden over a level.</summary>
    public GameObject? TapToCloseContainer { get; set; }

    public virtual string CloseReason => closeReason;

    protected void SetCloseReason(string reason) => closeReason = reason;

    /// <summary>
    /// Without LevelScreens the comparison with true fails, so the source is reported as the map.
    /// </summary>
    public virtual string SourceIntroScreenName => LevelScreens?.IsGameScreenOpen(Navigation) == true ? SourceGameEndWinOptions : SourceMap;

    [Inject]
    public void InjectIntro(ILiveOpsEventFacadeProvider facadeProvider, [Inject(Optional = true)] ILiveOpsEventLevelPlay? levelPlay = null,
        [Inject(Optional = true)] ILiveOpsEventLevelScreens? levelScreens = null)
    {
        FacadeProvider = facadeProvider;
        LevelPlay = levelPlay;
        LevelScreens = levelScreens;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
    }

    protected override void OnScreenLoaded()
    {
        // A missing id is looked up as an empty string. If no facade comes back, logging and level
        // start are skipped, but the screen still opens and closes.
        LiveOpsEventFacade = FacadeProvider?.Get(Intent?.Id ?? string.Empty);
        TapToCloseContainer?.SetActive(LevelScreens?.IsGameScreenOpen(Navigation) != true);
        base.OnScreenLoaded();
        Navigation?.EnableInput(NavigationButtonAlreadyPressedBlockReason);
        LiveOpsEventFacade?.Analytics.LogIntroScreenShown(SourceIntroScreenName);
    }

    public virtual void OnPlayButtonClicked()
    {
        // Must be set before Close, since OnClose would otherwise log a close on top of the play
        // press.
        closeReason = IScreenHasCloseReason.PlayButton;
        LiveOpsEventFacade?.Analytics.LogIntroScreenInteraction(PlayNowArgument);
        // Not awaited, so the screen closes while the level is still starting. Close also runs
        // when the facade or LevelPlay is missing.
        if (LiveOpsEventFacade is { } facade && LevelPlay is { } play)
            play.PlayNextNewLevel(facade.Analytics.IntroScreenName).Forget("Playing from an event's introduction failed");
        Close();
    }

    public override void OnClose()
    {
        // Tests the field rather than the virtual CloseReason, so overriding that property does
        // not change what is logged.
        if (closeReason != IScreenHasCloseReason.PlayButton)
            LiveOpsEventFacade?.Analytics.LogIntroScreenInteraction(CloseArgument);
        base.OnClose();
    }
}
