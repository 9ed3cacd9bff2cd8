/*
 * Keys the saved visit times, so existing members should stay stable.
 */
namespace Tiles.App.LastVisit;

public enum LastVisitType
{
    None = 0,
    DailyLoginReward = 1,
}
