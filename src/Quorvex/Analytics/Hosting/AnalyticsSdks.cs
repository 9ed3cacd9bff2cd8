using Quorvex.Analytics.Partners.Adjust;
using Quorvex.Analytics.Partners.AppsFlyer;
using Quorvex.Analytics.Partners.Firebase;
using Quorvex.Platform.Callbacks;

namespace Quorvex.Analytics.Hosting;

/// <summary>The partner SDKs and device plugins the analytics reach; the composition hands in real ones or stand-ins.</summary>
public sealed class AnalyticsSdks
{
    public required IFirebaseAnalyticsSdk Firebase { get; init; }

    public required IAppsFlyerSdk AppsFlyer { get; init; }

    public required IAdjustSdk Adjust { get; init; }

    public AppsFlyerConfig? AppsFlyerConfig { get; init; }

    public AdjustConfig? AdjustConfig { get; init; }

    /// <summary>The push token for uninstall tracking: the platform's push-token bridge, 10 attempts of 1 s.</summary>
    public Func<Task<string?>>? PushToken { get; init; } = PlatformPushToken;

    public static Task<string?> PlatformPushToken() => PushTokenUtils.GetAndroidPushToken(10);

    /// <summary>No partner SDK: everything is accepted and nothing reported.</summary>
    public static AnalyticsSdks None => new() { Firebase = new NoFirebaseSdk(), AppsFlyer = new NoAppsFlyerSdk(), Adjust = new NoAdjustSdk() };
}
