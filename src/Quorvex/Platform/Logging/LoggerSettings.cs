using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Logging;

/// <summary>The one level setting of a factory, mirrored to the native logging plugin.</summary>
public sealed class LoggerSettings
{
    private readonly LogLevelOverrider overrider;
    private LogLevel logLevel = LogLevel.Error;

    public LoggerSettings()
    {
        overrider = new LogLevelOverrider();
        PushToPlugin();
    }

    /// <summary>The effective level: the launch override when there is one, else the set level.</summary>
    public LogLevel LogLevel
    {
        get => overrider.IsEnabled ? overrider.LogLevel : logLevel;
        set
        {
            logLevel = value;
            PushToPlugin();
        }
    }

    private void PushToPlugin() => PlatformPlugins.Current.Logging.SetLogLevel((int)LogLevel);
}
