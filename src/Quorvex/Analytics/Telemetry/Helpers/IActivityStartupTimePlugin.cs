/*
 * Supplies the start-up time for StartupTimeHelper, which turns failures into -1.
 */
namespace Quorvex.Analytics.Telemetry.Helpers;

public interface IActivityStartupTimePlugin
{
    long TimeSinceOnCreate();
}
