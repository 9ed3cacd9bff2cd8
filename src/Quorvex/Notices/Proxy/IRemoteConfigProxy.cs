/*
 * Supplies the remote notices, their fetch task and an update event.
 */
namespace Quorvex.Notices.Proxy;

public interface IRemoteConfigProxy
{
    event Action? Updated;

    Task FetchingTask { get; }

    List<NoticeEntry>? Notices { get; }
}
