namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The start-up object as the bridge sees it: it says once when the app has started.</summary>
public interface ILiveOpsApplication
{
    event Action? ApplicationStarted;
}
