namespace Quorvex.Notices;

public interface INotices
{
    Task Init();

    /// <summary>The notices not handled yet, in the list's order; a null type means all types.</summary>
    IReadOnlyList<NoticeEntry> GetPendingNotices(string? type);

    void MarkNoticeHandled(int noticeId);
}
