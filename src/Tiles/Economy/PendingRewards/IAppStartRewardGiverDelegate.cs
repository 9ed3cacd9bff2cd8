/*
 * One giving that AppStartRewardsGiverService triggers when it is initialized.
 */
namespace Tiles.Economy.PendingRewards;

public interface IAppStartRewardGiverDelegate
{
    void GiveRewardsSilently();
}
