using Quorvex.UI.Navigation;
using Quorvex.UI.Transitions;
using Tiles.App.Config;
using Tiles.Core.Events;
using Tiles.DailyChallenges.Screen;
using Tiles.LiveOpsEvents.Facade;
using Tiles.Notices;
using Tiles.Screens.Home;
using Tiles.UI.Navigation;

namespace Tiles.Screens.Navigation;

/// <summary>
/// The meta scene's way to its root screens: the home screen with the map, then the map popups in their fixed
/// order; or the daily challenges. The first screen is announced before any popup comes over it.
/// </summary>
public sealed class NavigationHelper : BaseNavigationHelper, INavigationHelper
{
    public const string ReasonMapAnimation = "block_reason_map_animation";
    public const string ShopButtonBlockReasonAnimation = "MapAnimation";

    private readonly INavigation navigation;
    private readonly Core.InputBlocks.Blocks blocks;
    private readonly IDailyChallengeMessagePopups dailyChallengePopups;
    private readonly IDailyChallengeUnlockPopup dailyChallengeUnlocker;
    private readonly ITransitionsPresenter transitionsPresenter;
    private readonly AppEvents appEvents;
    private readonly IPendingShopRewardsFlow? pendingShopRewards;
    private readonly TileGameNotices tileGameNotices;
    private readonly IReadOnlyList<IOverlayFlow> flowSteps;
    private readonly ILiveOpsEventFacadeProvider liveOpsEventFacadeProvider;
    private readonly NavigationContainer navigationContainer;

    public NavigationHelper(INavigation navigation, Core.InputBlocks.Blocks blocks, IDailyChallengeMessagePopups dailyChallengePopups, IDailyChallengeUnlockPopup dailyChallengeUnlocker,
        ITransitionsPresenter transitionsPresenter, AppEvents appEvents, [Engine.Injection.Inject(Optional = true)] IPendingShopRewardsFlow? pendingShopRewards, TileGameNotices tileGameNotices,
        IEnumerable<IOverlayFlow> flowSteps, ILiveOpsEventFacadeProvider liveOpsEventFacadeProvider, NavigationContainer navigationContainer, ILiveOpsEventIntroOverlays introOverlayPresenter,
        ILiveOpsEventProgressOverlays progressionOverlayPresenter, ILiveOpsEventResultOverlays resultOverlayPresenter)
        : base(navigationContainer, introOverlayPresenter, progressionOverlayPresenter, resultOverlayPresenter)
    {
        this.navigation = navigation;
        this.blocks = blocks;
        this.dailyChallengePopups = dailyChallengePopups;
        this.dailyChallengeUnlocker = dailyChallengeUnlocker;
        this.transitionsPresenter = transitionsPresenter;
        this.appEvents = appEvents;
        this.pendingShopRewards = pendingShopRewards;
        this.tileGameNotices = tileGameNotices;
        // OrderBy is stable: steps of one order keep the order the containers gave them.
        this.flowSteps = [.. flowSteps.OrderBy(step => step.Order)];
        this.liveOpsEventFacadeProvider = liveOpsEventFacadeProvider;
        this.navigationContainer = navigationContainer;
    }

    public event Action? ShowingMapStarted;

    public event Action? MapShown;

    public IReadOnlyList<IOverlayFlow> FlowSteps => flowSteps;

    public async Task ShowMap(string screenSource, int levelNumber)
    {
        try
        {
            ShowingMapStarted?.Invoke();
            SetMapBlocks(true);
            navigation.PopToRoot(true);
            var home = await navigation.NavigateTo<HomeScreen, HomeScreenIntent>(new HomeScreenIntent(screenSource, levelNumber), true, true);
            await home.OpenTask;
            appEvents.TryInvokeFirstScreenRendered();
            await transitionsPresenter.WaitForEndPoint();
            if (!await ShowMapPopups())
                ShowLiveOpsEventsOverlays().Forget("The live-ops overlays failed");
            SetMapBlocks(false);
            MapShown?.Invoke();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The map stays usable: a failed popup must not leave the buttons and the camera blocked.
            SetMapBlocks(false);
            blocks.CoinBalanceBarBlock.Unblock(ShopButtonBlockReasonAnimation);
            Log.Exception(exception, "Showing the map failed");
        }
    }

    public async Task ShowDailyChallengesScreen(int scrapbookId)
    {
        // The map's overlays end with the map, as they do when a saga level starts from it.
        CancelShowLiveOpsOverlays();
        try
        {
            SetMapBlocks(true);
            blocks.SwitchBetweenScrapbooksBlock.Block(ReasonMapAnimation);
            navigation.PopToRoot(true);
            await navigation.NavigateTo<ScrapbookScreen, ScrapbookScreenIntent>(new ScrapbookScreenIntent { ScrapbookId = scrapbookId }, true, true);
            appEvents.TryInvokeFirstScreenRendered();
            await transitionsPresenter.WaitForEndPoint();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "Showing the daily challenges failed");
        }
        finally
        {
            SetMapBlocks(false);
            blocks.SwitchBetweenScrapbooksBlock.Unblock(ReasonMapAnimation);
        }
    }

    private void SetMapBlocks(bool blocked)
    {
        blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.SetBlocked(ReasonMapAnimation, blocked);
        blocks.MapCameraBlock.SetBlocked(ReasonMapAnimation, blocked);
    }

    private async Task<bool> ShowMapPopups()
    {
        blocks.CoinBalanceBarBlock.Block(ShopButtonBlockReasonAnimation);
        await tileGameNotices.ShowNotices();
        await ShowPendingShopRewardsFlow();
        foreach (var step in flowSteps)
            await step.DisplayFlow();
        var shownDailyChallengePopup = await TryShowDcPopups();
        blocks.CoinBalanceBarBlock.Unblock(ShopButtonBlockReasonAnimation);
        return shownDailyChallengePopup;
    }

    private Task ShowPendingShopRewardsFlow() => pendingShopRewards?.ShowPendingShopRewards(navigation) ?? Task.CompletedTask;

    private async Task<bool> TryShowDcPopups()
    {
        if (!TileGameConfig.DailyChallengeConfig.Enabled)
            return false;
        if (!await TryShowPopup())
            return false;
        ShowDailyChallengesScreen(-1).Forget("Showing the daily challenges failed");
        return true;
    }

    private async Task<bool> TryShowPopup()
    {
        if (await dailyChallengeUnlocker.TryShowDailyChallengeUnlockPopup())
            return true;
        if (await dailyChallengePopups.TryShowNewScrapbookStartedPopup())
            return true;
        return await dailyChallengePopups.TryShowScrapbookReminderPopup();
    }

    // A series goes on only while it is the map's current one and the map's scene is still the one on show: one still
    // waiting when the player left the map (or came back to it, starting another) would push its screens over
    // whatever stack is current then, such as an event's introduction over a daily level, whose play starts a saga
    // level from there.
    private async Task ShowLiveOpsEventsOverlays()
    {
        SetupLiveOpsOverlayShowCancellation();
        var series = LiveOpsOverlaySurfaceCancellationTokenSource;
        bool Current() => series is { IsCancellationRequested: false } && ReferenceEquals(series, LiveOpsOverlaySurfaceCancellationTokenSource)
            && ReferenceEquals(navigationContainer.SceneNavigation, navigation);
        if (!AreLiveOpsEventsInitialized())
            await WaitForLiveOpsEventsToBeInitialized();
        if (Current())
            await TryShowLiveOpsEventsResultOverlays();
        if (Current() && !await TryShowLiveOpsEventsIntroOverlays() && Current())
            await TryShowLiveOpsEventsProgressionOverlays();
        if (ReferenceEquals(series, LiveOpsOverlaySurfaceCancellationTokenSource))
            ResetLiveOpsOverlayShowCancellation();
    }

    private bool AreLiveOpsEventsInitialized() => liveOpsEventFacadeProvider.All(facade => facade.EventsManager.IsInitialized);

    private Task WaitForLiveOpsEventsToBeInitialized() =>
        Task.WhenAll(liveOpsEventFacadeProvider.Select(facade => facade.EventsManager.InitializationTask));
}
