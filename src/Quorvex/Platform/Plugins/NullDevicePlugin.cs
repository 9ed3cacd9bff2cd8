/*
 * Answers device queries with fixed values, except the operating-system text, which comes from the
 * .NET runtime. Unknown strings are empty rather than null.
 */
using System.Runtime.InteropServices;

namespace Quorvex.Platform.Plugins;

/// <summary>"Nothing available": the system's own operating-system text and nothing else.</summary>
public sealed class NullDevicePlugin : IDevicePlugin
{
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string DeviceModel => string.Empty;

    public string DeviceId => string.Empty;

    public string InstallerName => string.Empty;

    public string AppVersion => "0.0.0";

    public int ScreenWidth => 0;

    public int ScreenHeight => 0;

    /// <summary>
    /// Unlike the screen size this is not zero, so dividing by it stays finite.
    /// </summary>
    public float Dpi => 160f;

    public SystemLanguage SystemLanguage => SystemLanguage.Other;
}
