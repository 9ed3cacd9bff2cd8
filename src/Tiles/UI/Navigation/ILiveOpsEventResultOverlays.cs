namespace Tiles.UI.Navigation;

/// <summary>On arrival at the map: the result of a finished leaderboard event; true when the player chose to play.</summary>
public interface ILiveOpsEventResultOverlays
{
    Task<bool> TryShowLiveOpsEventsResultOverlays(CancellationTokenSource? cancellationTokenSource);
}
