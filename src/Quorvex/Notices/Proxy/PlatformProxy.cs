/*
 * Creates the notices library's platform adapters on first use and keeps them, so callers share
 * one persistence object and its loaded state; analytics is looked up anew.
 */
using Quorvex.Analytics.Library.Pipeline;
using Quorvex.Platform.Sdk;

namespace Quorvex.Notices.Proxy;

public sealed class PlatformProxy : IProxy
{
    private IRemoteConfigProxy? remoteConfig;
    private IPersistenceProxy? persistence;

    public IRemoteConfigProxy RemoteConfig => remoteConfig ??= new PlatformRemoteConfigProxy();

    public IPersistenceProxy Persistence => persistence ??= new PlatformPersistenceProxy();

    /// <summary>The registered analytics-library module, asked each time.</summary>
    public IAnalytics? Analytics => SDKCore.GetModule<IAnalytics>();
}
