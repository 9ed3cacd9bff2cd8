/*
 * Binds one config provider for each remote key, choosing the validating provider for records that
 * implement IValidatableConfig and the plain one for the others.
 */
using Tiles.App.Config.Sections;
using static Tiles.App.Config.TileGameConfigConstants;

namespace Tiles.App.Config;

/// <summary>The remote records served as injected providers: the economy's four and the live-ops events' (whose unlock levels per kind the events' own `LiveOpsCompositeConfig` reads).</summary>
public sealed class ConfigsInstaller : Installer
{
    public override void InstallBindings()
    {
        InstallEconomyConfig();
        InstallLiveOpsConfig();
    }

    private void InstallEconomyConfig()
    {
        // False turns automatic updates off for the economy records, so new values are not picked
        // up merely because the remote config changed.
        BindValidatableConfig<CoinsConfig>(KeyCoins, false);
        BindValidatableConfig<PricesConfig>(KeyPrices, false);
        BindConfig<ShopConfig>(KeyShop, false);
        BindConfig<TimerConfig>(KeyDcTimer, false);
        Container.Bind<EconomyConfig>().AsSingle();
    }

    private void InstallLiveOpsConfig()
    {
        // True, unlike the economy records: automatic updates are allowed here.
        BindValidatableConfig<LiveOpsEventsConfig>(KeyLiveOpsEvents, true);
    }

    /// <summary>
    /// The id and the flag are passed by hand, the remote config by the container. Until Initialize
    /// runs, the provider serves a default T.
    /// </summary>
    private void BindConfig<T>(string id, bool allowAutomaticUpdates) where T : class, new() =>
        Container.Bind<IInitializable, IDisposable, IConfigProvider<T>>().To<ConfigProviderFromRemoteConfig<T>>()
            .AsSingle().WithArguments(id, allowAutomaticUpdates);

    private void BindValidatableConfig<T>(string id, bool allowAutomaticUpdates) where T : class, IValidatableConfig, new() =>
        Container.Bind<IInitializable, IDisposable, IConfigProvider<T>>().To<ValidatableConfigProviderFromRemoteConfig<T>>()
            .AsSingle().WithArguments(id, allowAutomaticUpdates);
}
