namespace Tiles.UI.Navigation;

/// <summary>On arrival at the map: the leaderboard's goals shown once after it was unlocked; true when the player chose to play.</summary>
public interface ILiveOpsEventProgressOverlays
{
    Task<bool> TryShowLiveOpsEventsProgressOverlays(CancellationTokenSource? cancellationTokenSource);
}
