using Engine.Scenes;
using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Revenue;
using Quorvex.Platform.Bundles;
using Quorvex.Platform.DataRegulations;
using Quorvex.Platform.Rewards;
using GameServerClient = Quorvex.Platform.GameServer.GameServer;

namespace Quorvex.Platform.Sdk;

/// <summary>The SDK's shared services and module registry of one run (the facades keep no state of their own).</summary>
internal sealed class SdkState
{
    public SDKStats? Stats;
    public RemoteConfig.RemoteConfig? RemoteConfig;
    public Quorvex.Analytics.Hub.Analytics? Analytics;
    public AppsFlyerManager? AppsFlyer;
    public IAdjustManager? Adjust;
    public DataRegulationsManager? DataRegulations;
    public IAdRevenueTracker? AdRevenueTracker;
    public IRevenueTracker? RevenueTracker;
    public RewardsManager? Rewards;
    public GameServerClient? GameServer;
    public GameObject? SceneObject;
    public IAppLifecycleHelper? LifecycleHelper;
    public readonly Dictionary<Type, object?> Modules = [];
    public readonly SDKSettings Settings = new();
    public bool Initialized;
    public float CooldownScale = 1000f;
    public IInAppsModule? InApps;
    public AssetBundleManager? AssetBundles;
}
