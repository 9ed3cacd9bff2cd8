namespace Tiles.LiveOpsEvents.Overlays;

/// <summary>The rewards of a kind that ends with a result screen (the leaderboard): shown once, then the event is finalised.</summary>
public interface ILiveOpsEventResultRewards
{
    void InitializeParticipantsIfNeeded();

    /// <summary>False at once when the result was shown already.</summary>
    Task<bool> TryShowResultAndFinalize();
}
