/*
 * Answers 0 for whichever caller is named, reading no clock.
 */
namespace Quorvex.Platform.Plugins;

public sealed class NullStartupTimeApplication : IStartupTimeApplication
{
    public long TimeSinceOnCreate(string caller) => 0;
}
