namespace Tiles.Interim;

/// <summary>
/// One event kind's step after a won level, until the game-end live-ops step lands; no kind binds one yet, so the
/// newer win screen plays every goal's reward itself.
/// </summary>
public interface ILiveOpsEventGameEndFlowPresenter
{
    string EventTypeKey { get; }

    int EventPriority { get; }

    bool HasAnyCollectedAmount { get; }

    bool ShouldBeShown();

    Task<bool> Show();
}
