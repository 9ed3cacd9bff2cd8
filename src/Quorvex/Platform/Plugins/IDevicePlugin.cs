namespace Quorvex.Platform.Plugins;

/// <summary>Device and install facts, and the ids that arrive later, as the device plugins give them.</summary>
public interface IDevicePlugin
{
    string OperatingSystem { get; }

    string DeviceModel { get; }

    /// <summary>The platform's unique device identifier (never the machine's own: random and stored).</summary>
    string DeviceId { get; }

    /// <summary>The package name of the installer, as the platform reports it.</summary>
    string InstallerName { get; }

    string AppVersion { get; }

    string LanguageCode { get; }

    long TotalMemoryMb { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    float Dpi { get; }

    /// <summary>Milliseconds since the application was created.</summary>
    long TimeFromStartup { get; }

    /// <summary>Ids of the maker's other apps found installed.</summary>
    IReadOnlyList<string> InstalledApps();

    /// <summary>The advertising id, or the all-zero id when there is none.</summary>
    Task<string> GetAdvertisingIdAsync();

    /// <summary>Raised after a forced refresh of the advertising id.</summary>
    event Action? AdvertisingIdRefreshed;

    /// <summary>The app-set id, or null.</summary>
    Task<string?> RequestSetAppIdAsync();
}
