/*
 * Tracks an initialisation from not started to success or failure.
 */
namespace Quorvex.Platform.Plugins;

public enum SupportInitStatus
{
    NotInitialised = 0,
    InProgress = 1,
    Initialised = 2,
    Failed = 3,
}
