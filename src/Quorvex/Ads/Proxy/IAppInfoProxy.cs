/*
 * Supplies facts about the app and its session; the auction provider uses
 * ProductionServerEnvironment to choose its server and AppId to name the production host.
 */
namespace Quorvex.Ads.Proxy;

public interface IAppInfoProxy
{
    bool FirstStartup { get; }

    string AppId { get; }

    string GameServerExternalId { get; }

    float TotalPauseTime { get; }

    bool DebugMode { get; }

    bool ProductionServerEnvironment { get; }

    int SessionCount { get; }

    DateTime InstallDate { get; }

    DateTime SessionStartTime { get; }

    float SessionLength { get; }

    float LifetimeSessionLength(bool includeBackgroundTime);
}
