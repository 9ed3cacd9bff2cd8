
/*
 * Reads the coins, prices, shop and level-timer records through their providers and keeps no copy
 * of its own. UpdateConfigs refreshes the four in turn, then notifies subscribers.
 */
namespace Tiles.App.Config.Sections;

/// <summary>The four economy records behind one update call and one update event.</summary>
public sealed class EconomyConfig(
    IConfigProvider<CoinsConfig> coinsConfigProvider,
    IConfigProvider<PricesConfig> pricesConfigProvider,
    IConfigProvider<ShopConfig> shopConfigProvider,
    IConfigProvider<TimerConfig> levelTimerConfigProvider) : ICompositeConfig
{
    public const string OutOfBalanceFlowShop = "shop";

    public event Action? ConfigsUpdated;

    public CoinsConfig CoinsConfig => coinsConfigProvider.Config;

    public PricesConfig PricesConfig => pricesConfigProvider.Config;

    public ShopConfig ShopConfig => shopConfigProvider.Config;

    public TimerConfig LevelTimerConfig => levelTimerConfigProvider.Config;

    /// <summary>
    /// Needs coins on, the shop on and a flow of exactly "shop"; a missing record or different
    /// letter case gives false.
    /// </summary>
    public bool OpenShopOnOutOfCoins =>
        CoinsConfig is { Enable: true } && ShopConfig is { Enabled: true } && string.Equals(ShopConfig.OutOfBalanceFlow, OutOfBalanceFlowShop, StringComparison.Ordinal);

    public void UpdateConfigs()
    {
        coinsConfigProvider.UpdateConfig();
        pricesConfigProvider.UpdateConfig();
        shopConfigProvider.UpdateConfig();
        levelTimerConfigProvider.UpdateConfig();
        // Raised once, after the last provider, so handlers run when all four updates have
        // returned; an exception from a provider skips it.
        ConfigsUpdated?.Invoke();
    }
}
