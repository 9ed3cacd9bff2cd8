namespace Quorvex.LiveOpsClient.ProgressionEvents;

/// <summary>What the game may do with an event now.</summary>
public enum ProgressionEventStatus
{
    NoneOnline = 0,
    Active = 1,
    Countdown = 2,
    NoAssetsOnline = 3,
    NoAssetsOffline = 4,
    NoneOffline = 5,
    UpdateVersion = 6,
    Locked = 7,
}
