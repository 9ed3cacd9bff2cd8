/*
 * Answers the app's questions about the device from settable defaults, a few of them read from the
 * running system when the object is made, while the device id is looked up in the store on each
 * ask.
 */
using System.Globalization;
using Quorvex.Platform.Plugins;
using StandIns.Analytics;
using StandIns.Telemetry;

namespace StandIns.Device;

/// <summary>The device and app facts of this desktop build; the device id is random and stored, never the machine's own.</summary>
public sealed class StandInDevice : IDevicePlugin
{
    public const string DeviceIdKey = "StandIn_DeviceId";

    public string OperatingSystem { get; set; } = DeviceFacts.OperatingSystem;

    public string DeviceModel { get; set; } = "Desktop";

    public string DeviceId => StoredDeviceId.Get(DeviceIdKey);

    public string InstallerName { get; set; } = "desktop";

    public string AppVersion { get; set; } = typeof(StandInDevice).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    public int ScreenWidth { get; set; } = 1080;

    public int ScreenHeight { get; set; } = 1920;

    public float Dpi { get; set; } = 160f;

    /// <summary>
    /// Chosen once, at construction, by the whole culture name; every other name, English included,
    /// gives Other.
    /// </summary>
    public SystemLanguage SystemLanguage { get; set; } = CultureInfo.CurrentUICulture.Name switch
    {
        "zh-CN" or "zh-SG" or "zh-Hans" => SystemLanguage.ChineseSimplified,
        "zh-TW" or "zh-HK" or "zh-MO" or "zh-Hant" => SystemLanguage.ChineseTraditional,
        _ => SystemLanguage.Other,
    };
}
