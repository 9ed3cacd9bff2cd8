using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Participants;
using Tiles.LiveOpsEvents.Kinds.Leaderboard.Rewards;
using Tiles.LiveOpsEvents.Manager;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Unlocking;

namespace Tiles.LiveOpsEvents.Kinds.Leaderboard.Wiring;

/// <summary>The debug menu's leaderboard: the running event, the player's score and the standings.</summary>
public sealed class LeaderboardEventCheats(LiveOpsEventsManager eventsManager, ILiveOpsEventUnlocker unlocker, LeaderboardMechanics leaderboardMechanics,
    LeaderboardRewards leaderboardRewards) : LiveOpsEventWithObjectivesCheats(eventsManager, unlocker)
{
    public LiveOpsEventModel? ActiveEvent =>
        EventsManager.ActiveUnlockedEvent is { State: LiveOpsEventState.Started or LiveOpsEventState.CompletedNotRewarded } unlocked ? unlocked : null;

    public int GetPlayerProgress() => leaderboardMechanics.PlayerProgress;

    /// <summary>Sets the score and recomputes the place's reward, as a won level would.</summary>
    public void SetPlayerProgress(int playerProgress)
    {
        leaderboardMechanics.SetPlayerProgress(playerProgress);
        leaderboardRewards.UpdateRewardsProgressFromCheats();
    }

    public IReadOnlyList<LeaderboardParticipant> GetSortedParticipants() => leaderboardMechanics.GetSortedParticipants();
}
