using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Notices.Proxy;

/// <summary>All the notices library needs of the platform.</summary>
public interface IProxy
{
    IRemoteConfigProxy RemoteConfig { get; }

    IPersistenceProxy Persistence { get; }

    IAnalytics? Analytics { get; }
}
