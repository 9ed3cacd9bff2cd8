
/*
 * Couples a stopwatch's id with the events that pause it.
 */
namespace Tiles.Core.Stopwatches;

public sealed record StopwatchSetting(string Id, bool ShouldPauseWhenAppNotInFocus, bool ShouldPauseWhenGameIsPaused);
