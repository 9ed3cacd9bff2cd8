namespace Tiles.UI.Navigation;

/// <summary>An event's progression screen on a stack: a map arriving while one is open waits for it instead of opening more.</summary>
public interface ILiveOpsProgressionScreen : IScreenHasCloseReason;
