using Newtonsoft.Json;
using Quorvex.Platform.Device;
using Quorvex.Platform.Plugins;
using StandIns.Telemetry;

namespace StandIns.Device;

/// <summary>Device, carrier, install and store facts of a desktop install, as JSON objects; every ask is recorded.</summary>
public sealed class StandInNativeData : INativeDataPlugin
{
    public List<string> Record { get; } = [];

    public int SdkInt { get; set; } = 34;

    /// <summary>Set to empty to act as a device that reports no referrer yet.</summary>
    public string InstallReferrer { get; set; } = JsonConvert.SerializeObject(new { referrer = "utm_source=standin", install_begin = 0 });

    public string GetDeviceData() => Read(nameof(GetDeviceData), new { model = "Desktop", os = DeviceFacts.OperatingSystem });

    public string GetCarrierData() => Read(nameof(GetCarrierData), new { carrier = "none", country = "" });

    public string GetDeviceInstallData() => Read(nameof(GetDeviceInstallData), new { first_install_time = 0, version_code = 1 });

    public string GetPlayStoreAvailableData() => Read(nameof(GetPlayStoreAvailableData), new { available = true });

    public string GetInstallSourceData() => Read(nameof(GetInstallSourceData), new { installer = "standin.store", initiating = "standin.store" });

    public void RequestReferrerInstallData(InstallReferrerCallback callback)
    {
        Record.Add(nameof(RequestReferrerInstallData));
        callback.onCompleted(InstallReferrer);
    }

    private string Read(string name, object value)
    {
        Record.Add(name);
        return JsonConvert.SerializeObject(value);
    }
}
