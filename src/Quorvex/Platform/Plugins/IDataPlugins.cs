using Quorvex.Platform.Device;

namespace Quorvex.Platform.Plugins;

/// <summary>The device, carrier, install and store data plugins: each answers a JSON object text at once.</summary>
public interface INativeDataPlugin
{
    /// <summary>The platform's API level.</summary>
    int SdkInt { get; }

    string GetDeviceData();

    string GetCarrierData();

    string GetDeviceInstallData();

    string GetPlayStoreAvailableData();

    string GetInstallSourceData();

    /// <summary>Answers later, through the callback's <see cref="InstallReferrerCallback.onCompleted"/>.</summary>
    void RequestReferrerInstallData(InstallReferrerCallback callback);
}

/// <summary>The memory plugin's answer, field by field.</summary>
public readonly record struct NativeMemoryFields(long TotalMem, long AvailMem, bool LowMemory);

public interface INativeMemoryPlugin
{
    NativeMemoryFields GetMemoryInfo();
}

public interface ILanguageCodePlugin
{
    /// <summary>The device language code, such as "en-GB" or "zh-Hant-TW".</summary>
    string GetDefaultLocale();
}

public interface IStartupTimeApplication
{
    /// <summary>Milliseconds since the application object was created; <paramref name="caller"/> names who asks.</summary>
    long TimeSinceOnCreate(string caller);
}

public interface ICrossPromoAppCheckPlugin
{
    /// <summary>Whether the app with this package id is installed.</summary>
    bool Check(string bundleId);
}

/// <summary>The package's own facts: its version code and the meta-data of its manifest.</summary>
public interface IPackageInfoPlugin
{
    int VersionCode { get; }

    IReadOnlyDictionary<string, object?> MetaData { get; }
}
