using Quorvex.UI.StateMachine;
using Tiles.Ads.RewardedVideo;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>The badge's looks by state; the template assigns each state its objects.</summary>
public sealed class BoosterStatusBadgeState : UIState<BoosterStatusBadgeStates>;
