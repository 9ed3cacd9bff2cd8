using Engine.Scenes;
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
    public IPlatformAnalytics? PlatformAnalytics;
    public DataRegulationsManager? DataRegulations;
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
