using Quorvex.Platform.Device;

namespace Quorvex.Platform.Plugins;

// The "nothing available" forms of the device plugins: empty facts, and answers that come at once and say "none".

public sealed class NullNativeDataPlugin : INativeDataPlugin
{
    public int SdkInt => 30;

    public string GetDeviceData() => string.Empty;

    public string GetCarrierData() => string.Empty;

    public string GetDeviceInstallData() => string.Empty;

    public string GetPlayStoreAvailableData() => string.Empty;

    public string GetInstallSourceData() => string.Empty;

    public void RequestReferrerInstallData(InstallReferrerCallback callback) => callback.onCompleted(string.Empty);
}
