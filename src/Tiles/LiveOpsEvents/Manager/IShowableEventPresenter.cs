namespace Tiles.LiveOpsEvents.Manager;

/// <summary>A game-end step of one event kind.</summary>
public interface IShowableEventPresenter : IPrioritizedEventItem
{
    bool ShouldBeShown();
}
