/*
 * Describes a stopwatch by its id and two separate pause conditions, compared by value.
 */
namespace Tiles.App.Stopwatches;

public sealed record StopwatchSetting(string Id, bool ShouldPauseWhenAppNotInFocus, bool ShouldPauseWhenGameIsPaused);
