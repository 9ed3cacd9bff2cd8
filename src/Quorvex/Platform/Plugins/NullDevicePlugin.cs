using System.Runtime.InteropServices;

namespace Quorvex.Platform.Plugins;

/// <summary>"Nothing available": no ids, no memory figure, no installed siblings; the ids answer at once.</summary>
public sealed class NullDevicePlugin : IDevicePlugin
{
    public const string ZeroAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string DeviceModel => string.Empty;

    public string DeviceId => string.Empty;

    public string InstallerName => string.Empty;

    public string AppVersion => "0.0.0";

    public string LanguageCode => "en-US";

    public long TotalMemoryMb => 0;

    public int ScreenWidth => 0;

    public int ScreenHeight => 0;

    public float Dpi => 160f;

    public long TimeFromStartup => 0;

    public event Action? AdvertisingIdRefreshed
    {
        add { }
        remove { }
    }

    public IReadOnlyList<string> InstalledApps() => [];

    public Task<string> GetAdvertisingIdAsync() => Task.FromResult(ZeroAdvertisingId);

    public Task<string?> RequestSetAppIdAsync() => Task.FromResult<string?>(null);
}
