using Tiles.GameEnd.Flow;

namespace Tiles.Interim.GameEnd;

/// <summary>The event steps of the game-end flow, until the events land: no event has anything to show.</summary>
public sealed class LiveOpsCompositeGameEndFlowPresenter : BaseGameEndFlowPresenter, IGameEndFlowPresenterSet<LiveOpsGameEndFlowPresenterIntent>
{
    private readonly GameEndFlowPresenterShowResult result = new();

    /// <summary>True while an event step shows its own screen.</summary>
    public event Action<bool>? LiveOpsPresenterVisibilityChange;

    public bool HasAnyLiveOpsCollectedAmount => false;

    public LiveOpsGameEndFlowPresenterIntent? Intent { get; private set; }

    public void Set(LiveOpsGameEndFlowPresenterIntent intent) => Intent = intent;

    public override bool ShouldBeShown() => false;

    public override Task<GameEndFlowPresenterShowResult> Show()
    {
        result.Reset();
        LiveOpsPresenterVisibilityChange?.Invoke(false);
        return Task.FromResult(result);
    }
}
