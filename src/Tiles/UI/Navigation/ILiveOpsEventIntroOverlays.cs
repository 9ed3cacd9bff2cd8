namespace Tiles.UI.Navigation;

/// <summary>On arrival at the map: the events' introductions, each kind in priority order; true when the player chose to play from one.</summary>
public interface ILiveOpsEventIntroOverlays
{
    Task<bool> TryShowLiveOpsEventsIntroOverlays(CancellationTokenSource? cancellationTokenSource);
}
