namespace Tiles.Core.GameTypes;

/// <summary>Whether won daily-challenge rewards still wait to be handed out by the scrapbook screen.</summary>
public interface IDailyChallengePendingRewards
{
    bool HasPendingRewards { get; }
}
