/*
 * Calls the injected delegates one after another in array order, so an earlier delegate's rewards
 * are handed over first.
 */
namespace Tiles.Economy.PendingRewards;

public sealed class AppStartRewardsGiverService(IAppStartRewardGiverDelegate[] appStartRewardGiverDelegates) : IInitializable
{
    public void Initialize()
    {
        foreach (var giverDelegate in appStartRewardGiverDelegates)
            giverDelegate.GiveRewardsSilently();
    }
}
