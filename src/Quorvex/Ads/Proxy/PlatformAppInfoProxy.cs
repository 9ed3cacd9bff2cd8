/*
 * Answers each property by asking the platform objects at the moment of the read. Nothing is
 * cached here, so two reads can differ, for example when the game server's configuration changes
 * between them.
 */
using Quorvex.Analytics.Sessions;
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Sdk;

namespace Quorvex.Ads.Proxy;

/// <summary>App and install facts from the platform statistics, the game server and the session helper.</summary>
public sealed class PlatformAppInfoProxy : IAppInfoProxy
{
    public bool FirstStartup => SDKCore.Stats.FirstStartup;

    /// <summary>
    /// Empty rather than null while the game server has no configuration.
    /// </summary>
    public string AppId => SDKCore.GameServer.Config?.appId ?? string.Empty;

    public string GameServerExternalId => SDKCore.GameServer.ExternalId;

    public float TotalPauseTime => SDKCore.LifecycleHelper.TotalPauseTime;

    public bool DebugMode => SDKCore.GameServer.DebugMode;

    /// <summary>
    /// A missing configuration compares as false, so it counts as not production.
    /// </summary>
    public bool ProductionServerEnvironment => SDKCore.GameServer.Config?.Environment == ServerEnvironment.Production;

    public int SessionCount => SDKCore.Stats.SessionCount;

    public DateTime InstallDate => SDKCore.Stats.InstallDate;

    public DateTime SessionStartTime => AnalyticsSessionHelper.SessionStartTime;

    public float SessionLength => SDKCore.Stats.SessionLength(false);

    public float LifetimeSessionLength(bool includeBackgroundTime) => SDKCore.Stats.LifetimeSessionLength(includeBackgroundTime);
}
