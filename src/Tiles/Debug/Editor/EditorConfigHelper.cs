/*
 * Turns load events into flags that callers can await. The constructor subscribes one handler to
 * each of four events; a handler sets its flag and then unsubscribes itself. The golden-tiles flag
 * is instead set by a direct call to OnGoldenTilesEventsLoaded. The waiting methods share WaitFor,
 * which polls a flag until it is true. Separately, ShowDebugShopPopups opens the screens that the
 * editor configuration asks for, one after another.
 */
using Tiles.Aids.Boosters.Popups;
using Tiles.Chapters;
using Tiles.DailyChallenges.Assets;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.Progression.Map.Themes;
using Tiles.Shop.Rewards;
using Tiles.UI.Navigation;

namespace Tiles.Debug.Editor;

/// <summary>
/// Waits for remote data on behalf of the editor configuration. Each flag is set once, at the first raise of its
/// event; a built app has no editor configuration, so <see cref="Load"/> finishes at once.
/// </summary>
public sealed class EditorConfigHelper
{
    /// <summary>
    /// Milliseconds between two checks of a flag, so a waiter may resume up to about a second after
    /// the event.
    /// </summary>
    public const int WaitDelayMs = 1000;

    private readonly EditorConfig? editorConfig;
    private readonly NavigationContainer navigationContainer;
    private bool chapterConfigLoaded;
    private bool scrapbookEventsUpdated;
    private bool scrapbookAssetBundlesUpdated;
    private bool themeAssetBundlesUpdated;
    private bool goldenTilesEventsLoaded;

    /// <summary>
    /// Only events raised after construction are seen: if one was raised earlier and isn't raised
    /// again, its flag stays false and its waiters keep polling.
    /// </summary>
    public EditorConfigHelper(ITileGameChapterLevelManager chapterLevelManager, ScrapbookEventManager scrapbookEventManager,
        DailyChallengeAssetBundleEvents dailyChallengeAssetBundleEvents, ThemeAssetEvents themeAssetEvents, NavigationContainer navigationContainer,
        EditorConfig? editorConfig = null)
    {
        this.editorConfig = editorConfig;
        this.navigationContainer = navigationContainer;

        // A named local function lets the handler refer to itself when it unsubscribes.
        void OnScrapbookEvents()
        {
            scrapbookEventsUpdated = true;
            scrapbookEventManager.EventsUpdated -= OnScrapbookEvents;
        }
        scrapbookEventManager.EventsUpdated += OnScrapbookEvents;

        void OnChapters()
        {
            chapterConfigLoaded = true;
            chapterLevelManager.ChaptersConfigLoaded -= OnChapters;
        }
        chapterLevelManager.ChaptersConfigLoaded += OnChapters;

        void OnDailyBundles()
        {
            scrapbookAssetBundlesUpdated = true;
            dailyChallengeAssetBundleEvents.AssetBundlesUpdated -= OnDailyBundles;
        }
        dailyChallengeAssetBundleEvents.AssetBundlesUpdated += OnDailyBundles;

        // The chapter indexes are ignored: the first update sets the flag whichever chapters it
        // covers.
        void OnThemeBundles(List<int> chapterIndexes)
        {
            themeAssetBundlesUpdated = true;
            themeAssetEvents.ThemeAssetAssetBundlesUpdated -= OnThemeBundles;
        }
        themeAssetEvents.ThemeAssetAssetBundlesUpdated += OnThemeBundles;
    }

    /// <summary>Nothing to load without an editor.</summary>
    public Task Load() => Task.CompletedTask;

    public Task WaitForChaptersConfig() => WaitFor(() => chapterConfigLoaded);

    public Task WaitScrapbookEvents() => WaitFor(() => scrapbookEventsUpdated);

    public Task WaitForScrapbookAssetBundles() => WaitFor(() => scrapbookAssetBundlesUpdated);

    public Task WaitForThemeAssetBundles() => WaitFor(() => themeAssetBundlesUpdated);

    /// <summary>
    /// Depends on the golden-tiles flag alone; the scrapbook events have their own wait.
    /// </summary>
    public Task WaitForAllLiveOpsEvents() => WaitFor(() => goldenTilesEventsLoaded);

    /// <summary>
    /// Both polls run side by side, so this takes as long as the slower one, not the sum.
    /// </summary>
    public Task WaitForAllAssetBundles() => Task.WhenAll(WaitForScrapbookAssetBundles(), WaitForThemeAssetBundles());

    /// <summary>Marks the golden-tiles events as loaded; called once by their events manager's loaded event.</summary>
    public void OnGoldenTilesEventsLoaded() => goldenTilesEventsLoaded = true;

    /// <summary>
    /// Does nothing without an editor configuration or while no scene navigation exists.
    /// </summary>
    public async Task ShowDebugShopPopups()
    {
        if (editorConfig is null || navigationContainer.SceneNavigation is not { } navigation)
            return;
        // ShopRewards builds its list anew at each read, so one copy serves both the count check
        // and the intent.
        var rewards = editorConfig.ShopRewards.ToList();
        if (editorConfig.LaunchWithShopAdReward && rewards.Count > 0)
        {
            var intent = new ShopPurchaseScreenIntent { Rewards = rewards };
            // Awaiting CloseTask keeps the boosters popup back until the rewards screen is closed.
            // A source other than these two opens no rewards screen, and the method goes on to the
            // boosters check.
            if (editorConfig.ShopRewardSource == "purchase")
                await navigation.Push<ShopPurchase, ShopPurchaseScreenIntent>(intent, true).CloseTask;
            else if (editorConfig.ShopRewardSource == "watch_ad")
                await navigation.Push<ShopAdRewardsScreen, ShopPurchaseScreenIntent>(intent, true).CloseTask;
        }
        if (editorConfig.LaunchWithBoostersPopup)
            await navigation.Push<PopupSelectBooster>(true).CloseTask;
    }

    /// <summary>
    /// The flag is checked before the first delay, so a wait on a flag already set completes
    /// without delay.
    /// </summary>
    private static async Task WaitFor(Func<bool> flag)
    {
        while (!flag())
            await Wait.Delay(WaitDelayMs, TimeKind.Unscaled);
    }
}
