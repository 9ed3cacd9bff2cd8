/*
 * Reads the launch value once, on construction; when it is missing or unknown, IsEnabled stays
 * false and LogLevel keeps its default, Error, so check IsEnabled first.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Platform.Logging;

/// <summary>A level pinned for the whole run by the launch value "qvxloglevel".</summary>
public sealed class LogLevelOverrider
{
    public const string LaunchKey = "qvxloglevel";

    public LogLevelOverrider()
    {
        var value = CommandLine.Get(LaunchKey);
        if (string.IsNullOrEmpty(value))
            return;
        // TryParse also accepts numbers: "2" gives Info, while "7" parses but is refused by
        // IsDefined.
        if (Enum.TryParse<LogLevel>(value, ignoreCase: true, out var level) && Enum.IsDefined(level))
        {
            IsEnabled = true;
            LogLevel = level;
            Engine.Logging.Log.Info($"[QVXSDK] Using --qvxloglevel override \"{value}\"");
        }
        else
        {
            Engine.Logging.Log.Info($"[QVXSDK] Unknown --qvxloglevel argument \"{value}\"");
        }
    }

    public bool IsEnabled { get; }

    public LogLevel LogLevel { get; }
}
