namespace Quorvex.Platform.Plugins;

/// <summary>The device and app facts that the platform itself reports.</summary>
public interface IDevicePlugin
{
    string OperatingSystem { get; }

    string DeviceModel { get; }

    /// <summary>The platform's unique device identifier (never the machine's own: random and stored).</summary>
    string DeviceId { get; }

    /// <summary>The package name of the installer, as the platform reports it.</summary>
    string InstallerName { get; }

    string AppVersion { get; }

    int ScreenWidth { get; }

    int ScreenHeight { get; }

    /// <summary>The screen density the platform reports, in dots per inch.</summary>
    float Dpi { get; }

    /// <summary>The system's language, for telling the two written forms of Chinese apart.</summary>
    SystemLanguage SystemLanguage { get; }
}
