using Newtonsoft.Json;

namespace Quorvex.Notices;

/// <summary>The ids of the handled notices, in the order they were handled.</summary>
public sealed class NoticesHandledState
{
    [JsonProperty("handled_notice_ids")]
    private List<int> _handledNoticeIds = [];

    private HashSet<int>? handledNoticeIds;

    [JsonIgnore]
    public IReadOnlySet<int> HandledNoticeIds => handledNoticeIds ??= [.. _handledNoticeIds];

    [JsonIgnore]
    public IReadOnlyList<int> HandledNoticeIdsInOrder => _handledNoticeIds;

    /// <summary>Whether the id was new.</summary>
    public bool Add(int noticeId)
    {
        handledNoticeIds ??= [.. _handledNoticeIds];
        if (!handledNoticeIds.Add(noticeId))
            return false;
        _handledNoticeIds.Add(noticeId);
        return true;
    }
}
