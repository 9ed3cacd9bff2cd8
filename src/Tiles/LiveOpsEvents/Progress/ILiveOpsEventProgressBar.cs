namespace Tiles.LiveOpsEvents.Progress;

/// <summary>An event's bar as the reward flows drive it: animated between two collected amounts.</summary>
public interface ILiveOpsEventProgressBar
{
    /// <summary>Where a chest reward starts its flight.</summary>
    RectTransform? ChestAnimationAnchor { get; }

    Task UpdateProgress(int from, int to);
}
