namespace Tiles.DailyChallenges.Result;

/// <summary>A screen that shows the level's timer: where bought time lands.</summary>
public interface ILevelTimerHourGlass
{
    Transform? HourGlassPosition { get; }
}
