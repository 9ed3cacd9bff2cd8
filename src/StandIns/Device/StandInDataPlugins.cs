using System.Globalization;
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

/// <summary>The memory plugin: the process's own figures; never throws.</summary>
public sealed class StandInMemory : INativeMemoryPlugin
{
    public int Reads { get; private set; }

    public NativeMemoryFields GetMemoryInfo()
    {
        Reads++;
        var info = GC.GetGCMemoryInfo();
        var total = Math.Max(1L << 20, info.TotalAvailableMemoryBytes);
        return new NativeMemoryFields(total, Math.Max(0, total - info.MemoryLoadBytes), info.MemoryLoadBytes >= info.HighMemoryLoadThresholdBytes);
    }
}

/// <summary>The system's UI language, or the one a test sets; a failure can be asked for.</summary>
public sealed class StandInLanguageCode : ILanguageCodePlugin
{
    public string Locale { get; set; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : LanguageCode.EnglishDefaultCode;

    public Exception? FailWith { get; set; }

    public string GetDefaultLocale() => FailWith is { } failure ? throw failure : Locale;
}

/// <summary>Milliseconds of the run's real clock since it started.</summary>
public sealed class StandInStartupTime : IStartupTimeApplication
{
    public long TimeSinceOnCreate(string caller) => (long)(Engine.Loop.Time.RealtimeSinceStartup * 1000.0);
}

/// <summary>Which sibling apps count as installed; none unless a test adds them.</summary>
public sealed class StandInCrossPromo : ICrossPromoAppCheckPlugin
{
    public HashSet<string> Installed { get; } = [];

    public List<string> Checked { get; } = [];

    public bool Check(string bundleId)
    {
        Checked.Add(bundleId);
        return Installed.Contains(bundleId);
    }
}

/// <summary>The package's version code (from the build's version) and its manifest meta-data.</summary>
public sealed class StandInPackageInfo : IPackageInfoPlugin
{
    public int VersionCode { get; set; } = typeof(StandInPackageInfo).Assembly.GetName().Version is { } version ? Math.Max(1, (version.Major * 10000) + (version.Minor * 100) + version.Build) : 1;

    public Dictionary<string, object?> Values { get; } = [];

    public IReadOnlyDictionary<string, object?> MetaData => Values;
}
