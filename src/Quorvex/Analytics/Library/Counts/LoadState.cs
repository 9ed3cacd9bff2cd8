/*
 * Zero means not yet loaded, so a new counter starts there.
 */
namespace Quorvex.Analytics.Library.Counts;

public enum LoadState
{
    NotLoaded = 0,
    Loaded = 1,
    FailedToLoad = 2,
}
