using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Notices.Proxy;

/// <summary>All the notices library needs of the platform.</summary>
public interface IProxy
{
    IRemoteConfigProxy RemoteConfig { get; }

    IPersistenceProxy Persistence { get; }

    IAnalytics? Analytics { get; }
}

public interface IRemoteConfigProxy
{
    event Action? Updated;

    Task FetchingTask { get; }

    List<NoticeEntry>? Notices { get; }
}

public interface IPersistenceProxy
{
    NoticesHandledState Load();

    void Save(NoticesHandledState state);
}
