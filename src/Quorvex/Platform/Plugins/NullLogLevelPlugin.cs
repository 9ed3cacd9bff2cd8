namespace Quorvex.Platform.Plugins;

/// <summary>No native side: the level stays with the managed loggers.</summary>
public sealed class NullLogLevelPlugin : ILogLevelPlugin
{
    public void SetLogLevel(int level)
    {
    }
}
