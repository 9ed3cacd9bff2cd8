namespace Tiles.UI.Navigation;

/// <summary>An event's introduction on a stack: a map arriving while one is open waits for it instead of opening more.</summary>
public interface ILiveOpsIntroScreen : IScreenHasCloseReason;
