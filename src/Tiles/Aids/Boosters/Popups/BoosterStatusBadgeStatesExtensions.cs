/*
 * Sorts badge states by whether a tap is accepted and whether the icon keeps its colour; Ad
 * accepts taps, because one starts the video, yet its icon is not saturated.
 */
using Tiles.Ads.RewardedVideo;

namespace Tiles.Aids.Boosters.Popups;

public static class BoosterStatusBadgeStatesExtensions
{
    public static bool CanBeTapped(this BoosterStatusBadgeStates state) =>
        state is BoosterStatusBadgeStates.Enabled or BoosterStatusBadgeStates.Plus or BoosterStatusBadgeStates.Selected or BoosterStatusBadgeStates.Free
            or BoosterStatusBadgeStates.Ad;

    public static bool IsIconSaturated(this BoosterStatusBadgeStates state) =>
        state is BoosterStatusBadgeStates.Enabled or BoosterStatusBadgeStates.Selected or BoosterStatusBadgeStates.Free;
}
