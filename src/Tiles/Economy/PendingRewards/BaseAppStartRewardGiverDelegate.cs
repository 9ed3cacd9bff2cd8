/*
 * Finds the container named by the subclass through the provider, lets the rewards giver empty it,
 * then saves it.
 */
namespace Tiles.Economy.PendingRewards;

/// <summary>Empties one container into the inventory at app start, with the screen name "App_Start".</summary>
public abstract class BaseAppStartRewardGiverDelegate<TContainer>(IRewardsGiver<TContainer> rewardsGiver, IPendingRewardContainerProvider pendingRewardContainerProvider)
    : IAppStartRewardGiverDelegate
    where TContainer : class, IPendingRewardContainer
{
    public const string AppStartScreenName = "App_Start";

    protected abstract string ContainerName { get; }

    public void GiveRewardsSilently()
    {
        // A blank ContainerName yields null here, and nothing is given.
        if (pendingRewardContainerProvider.GetOrCreate<TContainer>(ContainerName) is not { } container)
            return;
        rewardsGiver.GiveRewards(container, AppStartScreenName);
        // IRewardsGiver itself promises no save, so the container is saved here too.
        container.Save();
    }
}
