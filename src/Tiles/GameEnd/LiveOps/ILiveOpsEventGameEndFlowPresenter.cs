namespace Tiles.GameEnd.LiveOps;

/// <summary>One event kind's step after a level.</summary>
public interface ILiveOpsEventGameEndFlowPresenter
{
    string EventTypeKey { get; }

    int EventPriority { get; }

    bool HasAnyCollectedAmount { get; }

    void SetIntent(LiveOpsGameEndFlowPresenterIntent intent);

    bool ShouldBeShown();

    Task<bool> Show();
}
