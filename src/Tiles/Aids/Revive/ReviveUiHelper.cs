/*
 * Takes the payment for a revive, closes the screens and then runs the reviver for the given loss.
 * TryToRevive stores what the later steps need and starts one of three paths: video, shop or
 * coins. The coin and video paths block input while they wait and meet again in UseReviver; the
 * shop path ends once the shop is open. The started tasks are not awaited, so TryToRevive returns
 * before the revive is done.
 */
using Quorvex.UI.Navigation;
using Tiles.Ads;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Coins;

namespace Tiles.Aids.Revive;

/// <summary>
/// The payment and sequencing of a revive on a screen that offers one: coins when affordable, else the shop when
/// the economy says so, else a rewarded video; after payment the screens close and the reviver runs.
/// </summary>
public sealed class ReviveUiHelper : Behaviour
{
    /// <summary>
    /// Input is blocked and released under this one key, so both calls must use it.
    /// </summary>
    public const string ReviveBlockReason = "revive_in_progress";

    private IGameProcess? gameProcess;
    private CoinsHelper? coinsHelper;
    private IInventory? inventory;
    private IGameModel? gameModel;
    private INavigation? navigation;
    private TileGameAdManager? adManager;
    private ReviversProvider? reviversProvider;
    private IGameEndScreenClose? backgroundGameEndFlowPresenter;
    /// <summary>
    /// This field and the next three are set by TryToRevive and read by UseReviver after the
    /// payment, so a second call in between would replace them.
    /// </summary>
    private IReviver? reviver;
    private string screenName = string.Empty;
    private Action? closeAction;
    private Task? closeTask;

    /// <summary>Flies the price from the coin bar to the button; without one the payment goes on at once.</summary>
    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    public CoinsBalanceBar? CoinsBalanceBar { get; set; }

    /// <summary>The coin on the revive button, where the flight ends.</summary>
    public Transform? ReviveCoinTransform { get; set; }

    private Economy.Shop.ITileShopDelegate? shop;
    private Analytics.Shop.TileShopAnalyticsHelper? shopAnalytics;

    [Inject]
    public void Inject(IGameProcess gameProcess, CoinsHelper coinsHelper, IInventory inventory, IGameModel gameModel, INavigation navigation,
        TileGameAdManager adManager, ReviversProvider reviversProvider, IGameEndScreenClose backgroundGameEndFlowPresenter,
        [Inject(Optional = true)] Economy.Shop.ITileShopDelegate? shop = null, [Inject(Optional = true)] Analytics.Shop.TileShopAnalyticsHelper? shopAnalytics = null)
    {
        this.shop = shop;
        this.shopAnalytics = shopAnalytics;
        this.gameProcess = gameProcess;
        this.coinsHelper = coinsHelper;
        this.inventory = inventory;
        this.gameModel = gameModel;
        this.navigation = navigation;
        this.adManager = adManager;
        this.reviversProvider = reviversProvider;
        this.backgroundGameEndFlowPresenter = backgroundGameEndFlowPresenter;
    }

    /// <summary>
    /// Another revive type, or a missing coin helper, is ignored before anything is stored.
    /// </summary>
    public void TryToRevive(string reviveType, string screenName, string placement, Task? closeTask, Action? closeAction)
    {
        if (reviveType is not (ReviversProvider.ItemRevive or ReviversProvider.LevelTimerRevive) || coinsHelper is null)
            return;
        reviver = reviversProvider?.Get(reviveType);
        this.screenName = screenName;
        this.closeTask = closeTask;
        this.closeAction = closeAction;
        // The order matters: first whether this revive is sold for coins at all, then whether the
        // balance covers it. With a price of 100 and a balance of 60, a revive sold for coins goes
        // to the shop and not to a video.
        if (!coinsHelper.CouldBeRevivedForCoins(reviveType))
            ReviveWithAds(placement).Forget("A revive by video failed");
        else if (!coinsHelper.CanBuyForCoins(reviveType))
            OpenShop(reviveType);
        else
            ReviveWithCoins(reviveType).Forget("A revive by coins failed");
    }

    /// <summary>The coins do not cover a revive the economy sends to the shop: the shop opens and the lose screen stays.</summary>
    private void OpenShop(string reviveType)
    {
        shopAnalytics?.LogScreenInteraction(reviveType);
        shop?.OpenShop();
    }

    private async Task ReviveWithCoins(string reviveType)
    {
        // The coins leave the inventory before the animation starts. With no price, or when the
        // removal is refused, the method ends here and the screens stay as they are.
        if (coinsHelper?.GetItemPrice(reviveType) is not { } price || inventory?.Remove(InventoryItemIds.Coins, price) != true)
            return;
        navigation?.DisableInput(ReviveBlockReason);
        try
        {
            await AnimateCoins();
        }
        finally
        {
            // Sits in a finally so that a failed animation does not leave the input blocked.
            navigation?.EnableInput(ReviveBlockReason);
        }
        // Recorded before the reviver runs, and only for coins that were really removed.
        gameModel?.Game?.AddCurrencySpent(price);
        UseReviver(PaymentSource.Coins).Forget("The revive failed");
    }

    private async Task AnimateCoins()
    {
        // The flight needs the animator and both of its ends; if one is missing the payment goes
        // on without it.
        if (CoinsAnimator is not { } animator || CoinsBalanceBar?.FlyingCoinsTarget is not { } start || ReviveCoinTransform is not { } end)
            return;
        // The flight's own task is only watched for errors; the wait is on the animator in the
        // next step.
        animator.DoAnimation(new FlyingCoinAnimParams(), start, end, playSound: false).Forget("The revive's coins failed to fly");
        await animator.WaitForAnimation();
    }

    private async Task ReviveWithAds(string placement)
    {
        navigation?.DisableInput(ReviveBlockReason);
        bool earned;
        try
        {
            // Without an ad manager the reward counts as not earned, and then nothing closes and
            // nothing is revived.
            earned = adManager is not null && await adManager.ShowRewardedVideoAsync(placement);
        }
        finally
        {
            navigation?.EnableInput(ReviveBlockReason);
        }
        if (earned)
            UseReviver(PaymentSource.Ads).Forget("The revive failed");
    }

    /// <summary>
    /// Closes first and revives last. The close action runs before the waits so that the closing it
    /// starts can finish during them; then the game-end screen and the caller's own task must
    /// complete before play resumes.
    /// </summary>
    private async Task UseReviver(PaymentSource paymentSource)
    {
        closeAction?.Invoke();
        if (backgroundGameEndFlowPresenter is not null)
            await backgroundGameEndFlowPresenter.GameEndScreenCloseTask;
        if (closeTask is not null)
            await closeTask;
        if (reviver is null)
        {
            Log.Error("No reviver for this revive");
            return;
        }
        reviver.Revive(screenName, paymentSource);
        // Counts coin and video revives alike, and does so once the reviver has started, because
        // Revive does not report its end.
        gameProcess?.IncrementRewardedReviveReceived();
    }
}
