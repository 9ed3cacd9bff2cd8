using System.Runtime.InteropServices;

namespace StandIns.Telemetry;

/// <summary>The facts the device plugins report about a desktop machine.</summary>
public static class DeviceFacts
{
    /// <summary>An operating-system text in the form the low-end rule reads ("Android OS 14 / API-34"): a desktop counts as recent.</summary>
    public static string OperatingSystem => "Android OS 14 / API-34 (" + RuntimeInformation.OSDescription + ")";
}
