namespace Tiles.Aids.Boosters.Popups;

/// <summary>What a booster button's badge shows; stored and compared as ints.</summary>
public enum BoosterStatusBadgeState
{
    Disabled = 0,
    Enabled = 1,
    Plus = 2,
    Selected = 3,
    Empty = 4,
    Free = 5,
    Ad = 6,
    AdLoading = 7,
    AdNoWifi = 8,
}

public static class BoosterStatusBadgeStateExtensions
{
    public static bool CanBeTapped(this BoosterStatusBadgeState state) =>
        state is BoosterStatusBadgeState.Enabled or BoosterStatusBadgeState.Plus or BoosterStatusBadgeState.Selected or BoosterStatusBadgeState.Free
            or BoosterStatusBadgeState.Ad;

    public static bool IsIconSaturated(this BoosterStatusBadgeState state) =>
        state is BoosterStatusBadgeState.Enabled or BoosterStatusBadgeState.Selected or BoosterStatusBadgeState.Free;
}
