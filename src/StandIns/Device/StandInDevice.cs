using Engine.Settings;
using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>
/// The device plugins as this desktop build answers them: ids are random and stored (never the machine's own), the
/// advertising id and the app-set id answer at once, and every ask is recorded for tests.
/// </summary>
public sealed class StandInDevice : IDevicePlugin
{
    public const string DeviceIdKey = "StandIn_DeviceId";
    public const string AdvertisingIdKey = "StandIn_AdvertisingId";
    public const string AppSetIdKey = "StandIn_AppSetId";

    private readonly List<string> calls = [];

    public event Action? AdvertisingIdRefreshed;

    /// <summary>What was asked, in order.</summary>
    public IReadOnlyList<string> Calls => calls;

    public string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public string DeviceModel => "Desktop";

    public string DeviceId => Stored(DeviceIdKey);

    public string InstallerName => "desktop";

    public string AppVersion { get; set; } = typeof(StandInDevice).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public string LanguageCode { get; set; } = "en-US";

    public long TotalMemoryMb { get; set; } = 4096;

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    public float Dpi { get; set; } = 160f;

    public long TimeFromStartup => (long)(Engine.Loop.Runtime.Current.Clock.RealSeconds * 1000);

    /// <summary>When set, the advertising id is limited: the all-zero id goes out.</summary>
    public bool AdTrackingLimited { get; set; }

    /// <summary>When set, building the device facts fails, as a broken plugin would.</summary>
    public Exception? FailWith { get; set; }

    public IReadOnlyList<string> InstalledApps()
    {
        calls.Add(nameof(InstalledApps));
        return FailWith is { } failure ? throw failure : [];
    }

    public Task<string> GetAdvertisingIdAsync()
    {
        calls.Add(nameof(GetAdvertisingIdAsync));
        return Task.FromResult(AdTrackingLimited ? NullDevicePlugin.ZeroAdvertisingId : Stored(AdvertisingIdKey));
    }

    public Task<string?> RequestSetAppIdAsync()
    {
        calls.Add(nameof(RequestSetAppIdAsync));
        return Task.FromResult<string?>(Stored(AppSetIdKey));
    }

    /// <summary>A new advertising id, as a user resetting it would cause.</summary>
    public void ResetAdvertisingId()
    {
        StoredSettings.SetString(AdvertisingIdKey, Guid.NewGuid().ToString("D"));
        StoredSettings.Save();
        AdvertisingIdRefreshed?.Invoke();
    }

    private static string Stored(string key)
    {
        var value = StoredSettings.GetString(key, string.Empty);
        if (value.Length > 0)
            return value;
        value = Guid.NewGuid().ToString("D");
        StoredSettings.SetString(key, value);
        StoredSettings.Save();
        return value;
    }
}
