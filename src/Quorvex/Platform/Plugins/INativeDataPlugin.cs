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
