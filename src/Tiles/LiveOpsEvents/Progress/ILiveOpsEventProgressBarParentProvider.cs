namespace Tiles.LiveOpsEvents.Progress;

/// <summary>A screen that holds an event's progress bar, under this transform.</summary>
public interface ILiveOpsEventProgressBarParentProvider
{
    Transform? LiveOpsEventProgressBarParent { get; }
}
