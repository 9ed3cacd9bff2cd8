using Engine.Settings;
using Quorvex.InApps;
using Quorvex.Platform.Rewards;
using Tiles.Core.Game;
using Tiles.Shop.Service;

namespace Tiles.Shop.Analytics;

/// <summary>
/// The store client's analytics as the game reports them: each purchase's start, success (with the rewards the shop
/// handed over just before giving them, and the count of successful purchases as "1.0", "2.0"...) and failure.
/// </summary>
public sealed class ShopInAppsAnalyticsDelegate : IInAppsAnalyticsDelegate
{
    public const string SuccessfulPurchaseCountKey = "successfulPurchaseCount";

    private List<UserReward> userRewards = [];
    private TileShopPurchaseAnalytics? analytics;
    private IGameModel? gameModel;

    [Engine.Injection.Inject]
    public void Inject(TileShop shop, TileShopPurchaseAnalytics purchaseAnalytics, IGameModel model)
    {
        analytics = purchaseAnalytics;
        gameModel = model;
        shop.SendRewardsBeforeConsuming += rewards => userRewards = rewards;
        shop.PurchaseStarted += () => analytics.PurchaseScreenName = ScreenName(shop);
        shop.WatchAdStarted += () => analytics.PurchaseScreenName = ScreenName(shop);
    }

    public void PurchaseStarted(Product product) => analytics?.LogPurchaseState(null, null, null, null);

    public void PurchaseSuccess(Product product, string? transactionId)
    {
        var text = StoredSettings.GetString(SuccessfulPurchaseCountKey, "0.0");
        var count = (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0) + 1;
        var ordinal = count.ToString("0.0", CultureInfo.InvariantCulture);
        StoredSettings.SetString(SuccessfulPurchaseCountKey, ordinal);
        StoredSettings.Save();
        analytics?.LogPurchaseState(null, userRewards, transactionId, ordinal);
        userRewards = [];
    }

    public void PurchaseFailure(Product product, PurchaseFailureReason failureReason)
    {
        analytics?.LogPurchaseState(failureReason.ToString(), null, null, null);
        userRewards = [];
    }

    /// <summary>A watch-ad product was claimed: its rewards are logged and, during a level, it counts as a rewarded power-up.</summary>
    public void ProductClaimed(IReadOnlyList<UserReward> rewards)
    {
        analytics?.LogWatchAdRewards(rewards);
        if (gameModel?.Game is { } game)
            game.RewardedPowerUpsReceived++;
    }

    private static string ScreenName(TileShop shop) =>
        shop.CurrentPurchaseScreen == PurchaseScreenType.Shop ? TileShopPurchaseAnalytics.ShopScreenName : TileShopPurchaseAnalytics.OfferScreenName;
}
