/*
 * Answers install, store, carrier and device queries with small JSON texts built from constants
 * and the desktop's system text, and derives start-up times from the run's clock. The JSON
 * properties go through Read, which notes the member's name in Record before serialising, so a
 * test can see which facts were asked for and in what order.
 */
using Newtonsoft.Json;
using Quorvex.Analytics.Plugins;

namespace StandIns.Telemetry;

/// <summary>Start-up time and install facts of a desktop install, as the device plugins would give them.</summary>
public sealed class StandInInstallData : IInstallDataPlugin, IStartupTimePlugin
{
    public List<string> Record { get; } = [];

    public bool IsInitialized => true;

    /// <summary>
    /// Seconds become whole milliseconds with the fraction cut off: 1.2345 s gives 1234.
    /// </summary>
    public long ProcessMilliseconds => (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);

    public long SysctlMilliseconds => ProcessMilliseconds;

    /// <summary>Set to empty to act as a device that reports no referrer yet.</summary>
    public string InstallReferrer { get; set; } = JsonConvert.SerializeObject(new { referrer = "utm_source=standin", install_begin = 0 });

    public string InstallSourceJson => Read(nameof(InstallSourceJson), new { installer = "standin.store", initiating = "standin.store" });

    public string StoreAvailabilityJson => Read(nameof(StoreAvailabilityJson), new { available = true });

    public string InstallDataJson => Read(nameof(InstallDataJson), new { first_install_time = 0, version_code = 1 });

    public string CarrierJson => Read(nameof(CarrierJson), new { carrier = "none", country = "" });

    public string DeviceJson => Read(nameof(DeviceJson), new { model = "Desktop", os = DeviceFacts.OperatingSystem });

    /// <summary>
    /// Completes at once with whatever InstallReferrer holds at the time of the call.
    /// </summary>
    public Task<string> GetInstallReferrerJsonAsync()
    {
        Record.Add(nameof(GetInstallReferrerJsonAsync));
        return Task.FromResult(InstallReferrer);
    }

    private string Read(string name, object value)
    {
        // Reading a property twice leaves two entries.
        Record.Add(name);
        return JsonConvert.SerializeObject(value);
    }
}
