namespace Tiles.Analytics.LiveOps;

/// <summary>What the events' analytics read of a live-ops event.</summary>
public interface ILiveOpsEventAnalyticsModel
{
    int Id { get; }

    string EventTypeKey { get; }

    bool IsThemed { get; }

    /// <summary>The active activity's config reference; null without an active activity.</summary>
    string? ActiveConfigRef { get; }

    /// <summary>The active activity's objective id; null without one.</summary>
    int? ActiveObjectiveId { get; }

    int ActiveGoalIndex { get; }

    /// <summary>The active goal's collected count; null without an active goal.</summary>
    int? ActiveGoalCollected { get; }
}
