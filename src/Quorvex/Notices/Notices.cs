/*
 * Combines the remote notice list with the stored handled ids. Init takes the list, waiting for
 * the fetch if there is none yet, and later updates replace it. Pending notices are worked out on
 * each call, so a handled one drops out at once.
 */
using Quorvex.Notices.Proxy;

namespace Quorvex.Notices;

/// <summary>The remote notices, which of them are still pending, and the handled ones kept on the device.</summary>
public sealed class Notices : INotices
{
    private readonly IProxy _proxy;
    private List<NoticeEntry>? _notices;

    public Notices(IProxy proxy)
    {
        _proxy = proxy;
        // An update replaces the whole list, even with null, after which nothing is pending.
        _proxy.RemoteConfig.Updated += () => _notices = _proxy.RemoteConfig.Notices;
    }

    public bool Initialized { get; private set; }

    public async Task Init()
    {
        if (Initialized)
            return;
        _notices = _proxy.RemoteConfig.Notices;
        if (_notices is null)
        {
            await _proxy.RemoteConfig.FetchingTask;
            _notices = _proxy.RemoteConfig.Notices;
        }
        // Set only after the wait, so a failed fetch leaves Init repeatable.
        Initialized = true;
    }

    public IReadOnlyList<NoticeEntry> GetPendingNotices(string? type)
    {
        if (_notices is null)
            return [];
        var handled = _proxy.Persistence.Load().HandledNoticeIds;
        return [.. _notices.Where(n => !handled.Contains(n.Id) && (type is null || n.Type == type))];
    }

    public void MarkNoticeHandled(int noticeId)
    {
        var state = _proxy.Persistence.Load();
        // An id already handled is neither saved nor reported again.
        if (!state.Add(noticeId))
            return;
        _proxy.Persistence.Save(state);
        // The id need not be in the current list; its type is then reported as "unknown".
        var notice = _notices?.FirstOrDefault(n => n.Id == noticeId);
        _proxy.Analytics?.SendNoticeHandledEvent(noticeId, notice?.Type ?? "unknown");
    }
}
