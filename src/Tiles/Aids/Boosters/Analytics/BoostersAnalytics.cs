/*
 * Reports booster popups, clicks, purchases and applied boosters to TileGameAnalytics, adding
 * level, screen and inventory facts. The constructor subscribes to game, map and screen events,
 * and Dispose undoes that. Recognised screens set LastSpottedScreen, which the shown events report
 * as their source. A finished game sets LastGameResult, which chooses between the win and lose
 * names of the end screen, and the map clears it. The popup show and interaction methods send
 * nothing when there is neither a game nor a level.
 */
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.Analytics.Shop;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.UI.Navigation;

namespace Tiles.Aids.Boosters.Analytics;

/// <summary>Turns what happens around the pre-game boosters into analytics events.</summary>
public sealed class BoostersAnalytics : IDisposable
{
    public const string BoosterSelectScreenName = TileGameAnalytics.PreGameBoosterSelectScreen;
    public const string BoosterPurchaseScreenName = TileGameAnalytics.PreGameBoosterPurchaseScreen;
    /// <summary>
    /// Shown events identify the level under this key, while interaction payloads carry it under
    /// LevelKey.
    /// </summary>
    public const string LevelIdKey = "level_id";
    public const string LevelKey = "level";
    public const string BoosterKey = "booster";

    private readonly IInventory inventory;
    private readonly GameModel gameModel;
    private readonly HardLevelVisualsHelper hardLevelVisualsHelper;
    private readonly TileGameAnalytics tileGameAnalytics;
    private readonly BoostersUnlockerProvider boostersUnlockerProvider;
    private readonly TileGameAdManager tileGameAdManager;
    private readonly GameEvents gameEvents;
    private readonly INavigationHelper? navigationHelper;
    private readonly INavigation? navigation;
    /// <summary>
    /// True while the last recognised screen is a game end screen, which tells
    /// OnGameFinishedCompletely whether the stored name needs correcting.
    /// </summary>
    private bool gameEndSpotted;

    /// <summary>
    /// Both navigation services are optional. Without navigation no pushed screen is spotted, and
    /// without navigationHelper the map no longer clears the last result by itself.
    /// </summary>
    public BoostersAnalytics(IInventory inventory, GameModel gameModel, HardLevelVisualsHelper hardLevelVisualsHelper, TileGameAnalytics tileGameAnalytics,
        BoostersUnlockerProvider boostersUnlockerProvider, TileGameAdManager tileGameAdManager, GameEvents gameEvents,
        [Inject(Optional = true)] INavigationHelper? navigationHelper = null, [Inject(Optional = true)] INavigation? navigation = null)
    {
        this.inventory = inventory;
        this.gameModel = gameModel;
        this.hardLevelVisualsHelper = hardLevelVisualsHelper;
        this.tileGameAnalytics = tileGameAnalytics;
        this.boostersUnlockerProvider = boostersUnlockerProvider;
        this.tileGameAdManager = tileGameAdManager;
        this.gameEvents = gameEvents;
        gameEvents.GameFinishedCompletely += OnGameFinishedCompletely;
        gameEvents.BoosterApplied += OnBoosterApplied;
        this.navigationHelper = navigationHelper;
        this.navigation = navigation;
        if (navigationHelper is not null)
            navigationHelper.MapShown += OnMapShown;
        if (navigation is not null)
            navigation.ScreenPushed += OnScreenPushed;
    }

    /// <summary>
    /// The select popup accepts each named value; the purchase popup accepts Close, Purchase and
    /// PurchaseOpenShop and throws for the rest.
    /// </summary>
    public enum InteractionType
    {
        Close = 0,
        Play = 1,
        SelectWithBalance = 2,
        DeselectWithBalance = 3,
        SelectWithoutBalance = 4,
        Purchase = 5,
        PurchaseOpenShop = 6,
    }

    /// <summary>The analytics name of the last recognised screen pushed; it outlives the scene.</summary>
    public string? LastSpottedScreen
    {
        get => Runtime.Current.Service<SpottedScreen>().Name;
        set => Runtime.Current.Service<SpottedScreen>().Name = value;
    }

    /// <summary>
    /// Null before the first finished game and again after the map shows. While it is null,
    /// SpottedName gives a game end screen the lose name, since null is not Victory.
    /// </summary>
    public GameCompletionResult? LastGameResult { get; private set; }

    /// <summary>
    /// The strings are written out rather than taken from the member names (PurchaseOpenShop gives
    /// "purchase_store"), so renaming a member leaves the reported events unchanged.
    /// </summary>
    public static string ScreenElement(InteractionType type) => type switch
    {
        InteractionType.Close => TileGameAnalytics.CloseArgument,
        InteractionType.Play => "play",
        InteractionType.SelectWithBalance => "select_with_balance",
        InteractionType.DeselectWithBalance => "deselect_with_balance",
        InteractionType.SelectWithoutBalance => "select_without_balance",
        InteractionType.Purchase => "purchase",
        InteractionType.PurchaseOpenShop => "purchase_store",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Mirrors the constructor handler by handler; a subscription added there needs its removal
    /// here, or its source can go on calling this object.
    /// </summary>
    public void Dispose()
    {
        gameEvents.GameFinishedCompletely -= OnGameFinishedCompletely;
        gameEvents.BoosterApplied -= OnBoosterApplied;
        if (navigationHelper is not null)
            navigationHelper.MapShown -= OnMapShown;
        if (navigation is not null)
            navigation.ScreenPushed -= OnScreenPushed;
    }

    /// <summary>The name a pushed screen is known by in these events, or none for a screen that does not count.</summary>
    public string? SpottedName(UIScreenWithoutIntent screen) => (screen as IAnalyticsScreen)?.AnalyticsKind switch
    {
        AnalyticsScreenKind.Home => TileGameScreenNames.SagaMap,
        AnalyticsScreenKind.Scrapbook => TileGameAnalytics.ScrapbookScreen,
        AnalyticsScreenKind.Settings => TileGameAnalytics.SettingsScreen,
        AnalyticsScreenKind.GameEnd => LastGameResult == GameCompletionResult.Victory ? TileGameAnalytics.GameEndWinOptionsScreen : TileGameAnalytics.GameEndLoseOptionsScreen,
        _ => null,
    };

    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        // An unrecognised screen changes neither the name nor the flag, so pushing one over the
        // saga map still leaves the map as the source of later events.
        if (SpottedName(screen) is not { } name)
            return;
        LastSpottedScreen = name;
        gameEndSpotted = screen is IAnalyticsScreen { AnalyticsKind: AnalyticsScreenKind.GameEnd };
    }

    /// <summary>Forgets the last result once the map shows.</summary>
    public void OnMapShown() => LastGameResult = null;

    public void LogBoosterSelectPopupShow()
    {
        if (TryGetLevelId() is not { } level)
            return;
        tileGameAnalytics.LogScreenShown(BoosterSelectScreenName, LevelIdKey, level.ToString(CultureInfo.InvariantCulture), LastSpottedScreen, ShownPayload(level));
    }

    public void LogBoosterPurchasePopupShow(string boosterType)
    {
        if (TryGetLevelId() is not { } level)
            return;
        // ShownPayload builds a new dictionary on each call, so the booster added here stays out
        // of other events.
        var payload = ShownPayload(level);
        payload[BoosterKey] = boosterType;
        tileGameAnalytics.LogScreenShown(BoosterPurchaseScreenName, LevelIdKey, level.ToString(CultureInfo.InvariantCulture), LastSpottedScreen, payload);
    }

    /// <summary>
    /// A null boosterName is still sent, as a null value under BoosterKey.
    /// </summary>
    public void LogBoosterSelectPopupInteraction(InteractionType type, string? boosterName)
    {
        if (TryGetLevelId() is { } level)
            tileGameAnalytics.LogScreenInteraction(BoosterSelectScreenName, "screen_element", ScreenElement(type), InteractionPayload(level, boosterName));
    }

    public void LogBoosterPurchasePopupInteraction(InteractionType type, string? boosterName)
    {
        // Checked before the level, so a type that does not belong to this popup throws even when
        // nothing would be logged.
        if (type is not (InteractionType.Close or InteractionType.Purchase or InteractionType.PurchaseOpenShop))
            throw new ArgumentOutOfRangeException(nameof(type));
        if (TryGetLevelId() is { } level)
            tileGameAnalytics.LogScreenInteraction(BoosterPurchaseScreenName, "screen_element", ScreenElement(type), InteractionPayload(level, boosterName));
    }

    /// <summary>
    /// Sent without the level check of the popup events. The last argument is false until the ad
    /// manager is initialised, even if a video is cached.
    /// </summary>
    public void LogClickOnUnavailableBooster(string boosterType, string buttonState) =>
        tileGameAnalytics.LogClickOnUnavailableAbility(boosterType, buttonState, BoosterSelectScreenName, gameModel.GetGameStateData(),
            tileGameAdManager.HasCachedRewardedVideo);

    public void LogBoosterPurchaseItemTransaction(string itemId, int count, int balance, string screenName, GameStateData? gameStateData) =>
        tileGameAnalytics.LogPurchaseItemWithCoins(itemId, count, balance, screenName, gameStateData);

    /// <summary>
    /// The work is synchronous; a completed Task is returned because BoosterApplied expects a
    /// handler that gives one.
    /// </summary>
    private Task OnBoosterApplied(string boosterType)
    {
        if (TryGetLevelId() is not { } level)
            return Task.CompletedTask;
        var flow = gameModel.TypeFlowHelper?.GameTypeFlow;
        // The pattern covers both flow names before && applies, so a hard level counts in either
        // saga flow. Another flow, or none, gives false without asking the helper.
        var hard = flow is "SagaSequential" or "SagaRandom" && hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber);
        // Comparing with true makes a missing unlocker count as not free.
        var isFree = boostersUnlockerProvider.Get(boosterType)?.IsBoosterFreeForThisLevel(level) == true;
        tileGameAnalytics.LogApplyBoostersInteraction(level, boosterType, inventory.GetItemCount(boosterType), flow, hard, tileGameAnalytics.GameType,
            BoosterSelectScreenName, isFree);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The game process hears of the end first and may push the end screen before this runs, so an end screen spotted
    /// just now is named again from the result it belongs to.
    /// </summary>
    private void OnGameFinishedCompletely(GameCompletionResult result)
    {
        LastGameResult = result;
        // If another recognised screen was pushed after the end screen, the flag is false and that
        // screen's name stays.
        if (gameEndSpotted)
            LastSpottedScreen = result == GameCompletionResult.Victory ? TileGameAnalytics.GameEndWinOptionsScreen : TileGameAnalytics.GameEndLoseOptionsScreen;
    }

    /// <summary>
    /// Either a game or a level is enough for LevelNumber to be used; null comes back when both are
    /// missing, and callers then skip their event.
    /// </summary>
    private int? TryGetLevelId() => gameModel.Game is null && gameModel.Level is null ? null : gameModel.LevelNumber;

    private Dictionary<string, object?> ShownPayload(int level)
    {
        // True when at least one booster is free on this level and its tutorial is still unseen.
        // With an unlock level of 10, that means playing level 10, unlocked, with 9 as the highest
        // level won.
        var tutorial = TileGameConfig.BoostersConfig.TutorialEnabled
            && boostersUnlockerProvider.AllUnlockers.Any(u => u.IsBoosterFreeForThisLevel(level) && !u.WasTutorialShown);
        // The "random_level" value is "True" just for a SagaRandom game that follows a loss; a
        // first try, or a game after the map has cleared the result, gives "False". The "tutorial"
        // value is a bool, whereas the other two flags are the strings "True" and "False".
        return new Dictionary<string, object?>
        {
            ["source"] = LastSpottedScreen,
            ["currency_balance"] = inventory.GetItemCount(InventoryItemIds.Coins).ToString(CultureInfo.InvariantCulture),
            ["random_level"] = gameModel.TypeFlowHelper?.GameTypeFlow == "SagaRandom" && LastGameResult == GameCompletionResult.Loss ? "True" : "False",
            ["powerup_inventory"] = TileShopAnalytics.GetPowerUpInventoryPayload(inventory),
            ["hard_level"] = hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber) ? "True" : "False",
            ["tutorial"] = tutorial,
        };
    }

    /// <summary>
    /// The level goes into the payload here because the event's own key and value are taken by
    /// "screen_element".
    /// </summary>
    private Dictionary<string, object?> InteractionPayload(int level, string? boosterName) => new()
    {
        [LevelKey] = level.ToString(CultureInfo.InvariantCulture),
        [BoosterKey] = boosterName,
        ["hard_level"] = hardLevelVisualsHelper.GetIsHardLevelVisuals(gameModel.LevelNumber) ? "True" : "False",
    };
}
