using Quorvex.UI.StateMachine;
using Tiles.Ads.RewardedVideo;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The badge's looks by state; the template assigns each state its objects.</summary>
public sealed class BoosterStatusBadgeState : UIState<BoosterStatusBadgeStates>;

public static class BoosterStatusBadgeStatesExtensions
{
    public static bool CanBeTapped(this BoosterStatusBadgeStates state) =>
        state is BoosterStatusBadgeStates.Enabled or BoosterStatusBadgeStates.Plus or BoosterStatusBadgeStates.Selected or BoosterStatusBadgeStates.Free
            or BoosterStatusBadgeStates.Ad;

    public static bool IsIconSaturated(this BoosterStatusBadgeStates state) =>
        state is BoosterStatusBadgeStates.Enabled or BoosterStatusBadgeStates.Selected or BoosterStatusBadgeStates.Free;
}
