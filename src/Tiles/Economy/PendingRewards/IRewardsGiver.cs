/*
 * Hands out a container's rewards; being contravariant, a giver for a base container type also
 * serves derived ones.
 */
namespace Tiles.Economy.PendingRewards;

public interface IRewardsGiver<in TContainer>
    where TContainer : IPendingRewardContainer
{
    void GiveRewards(TContainer pendingRewardContainer, string? screenName);
}
