namespace Tiles.LiveOpsEvents.Progress;

/// <summary>An event's bar as the reward flows drive it: animated between two collected amounts.</summary>
public interface ILiveOpsEventProgressBar
{
    /// <summary>Where a chest reward starts its flight.</summary>
    RectTransform? ChestAnimationAnchor { get; }

    Task UpdateProgress(int from, int to);

    /// <summary>A cancelled token cuts the fill short: the bar jumps to its end.</summary>
    Task UpdateProgress(CancellationToken cancellationToken, int from, int to, bool isGoalCompleted);
}
