
/*
 * Keys the navigation blocks; NavigationButtonBlocks creates one for each value declared here.
 */
namespace Tiles.Core.InputBlocks;

public enum NavigationButtonType
{
    Settings = 0,
    PlayLevel = 1,
    PlayChallenge = 2,
    DailyChallenge = 3,
    BackToMap = 4,
    DcToday = 5,
}
