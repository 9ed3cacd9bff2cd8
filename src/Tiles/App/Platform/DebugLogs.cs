using Tiles.App.StoredValues;
using LoggerFactory = Quorvex.Platform.Logging.LoggerFactory;
using PlatformLogLevel = Quorvex.Platform.Logging.LogLevel;

namespace Tiles.App.Platform;

/// <summary>The stored debug-log switch of the maker's logger; setting it applies it at once.</summary>
public static class DebugLogs
{
    public const string EnableLogsPrefsKey = "QVX_SDK_EnableDebugLogs";

    public static bool Enabled
    {
        get => Switch.Value.Value;
        set
        {
            Switch.Value.Value = value;
            Apply();
        }
    }

    /// <summary>The maker's logger at Info while debug logs are on, else at Error.</summary>
    public static void Apply() =>
        LoggerFactory.Default.Settings.LogLevel = Enabled ? PlatformLogLevel.Info : PlatformLogLevel.Error;

    /// <summary>The switch is made once per run, on first use; while nothing is stored it follows the logger, or staging.</summary>
    private sealed class Switch
    {
        public static PlayerPrefsValueBool Value
        {
            get
            {
                var holder = Runtime.Current.Service<Switch>();
                return holder.value ??= new PlayerPrefsValueBool(EnableLogsPrefsKey,
                    LoggerFactory.Default.Settings.LogLevel == PlatformLogLevel.Info || GameServerConfigLoadHelper.IsStaging(), false);
            }
        }

        private PlayerPrefsValueBool? value;
    }
}
