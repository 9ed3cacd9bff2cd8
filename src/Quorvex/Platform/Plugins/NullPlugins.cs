using Quorvex.Platform.Callbacks;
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

public sealed class NullMemoryPlugin : INativeMemoryPlugin
{
    public NativeMemoryFields GetMemoryInfo() => default;
}

public sealed class NullLanguageCodePlugin : ILanguageCodePlugin
{
    public string GetDefaultLocale() => LanguageCode.EnglishDefaultCode;
}

public sealed class NullStartupTimeApplication : IStartupTimeApplication
{
    public long TimeSinceOnCreate(string caller) => 0;
}

public sealed class NullCrossPromoAppCheck : ICrossPromoAppCheckPlugin
{
    public bool Check(string bundleId) => false;
}

public sealed class NullPackageInfo : IPackageInfoPlugin
{
    public int VersionCode => 0;

    public IReadOnlyDictionary<string, object?> MetaData { get; } = new Dictionary<string, object?>();
}

/// <summary>No dialog can be shown: every one is answered with the no button.</summary>
public sealed class NullNativePopupPlugin : INativePopupPlugin
{
    public void ShowPopup(string title, string message, string yesButtonText, string? noButtonText) =>
        PluginMessage.Send(NativePopupAndroidCallback.ObjectName, nameof(NativePopupAndroidCallback.OnCancelAction));
}

public sealed class NullInAppReviewPlugin : IInAppReviewPlugin
{
    public void RequestReview()
    {
    }
}

/// <summary>No advertising id: tracking counts as limited.</summary>
public sealed class NullIdfaPlugin : IIdfaPlugin
{
    public string? GetCachedIDFA() => IDFAHelper.ZeroIDFA + ";true";

    public void GetIDFA() => PluginMessage.Send(IDFAPluginAndroidCallback.ObjectName, nameof(IDFAPluginAndroidCallback.OnError));
}

/// <summary>No push token ever comes.</summary>
public sealed class NullPushTokenPlugin : IPushTokenPlugin
{
    public void GetPushToken()
    {
    }
}

/// <summary>No app-set id: the request is answered at once with an empty id.</summary>
public sealed class NullSetAppIdPlugin : ISetAppIdPlugin
{
    public string? GetCachedSetAppId() => null;

    public void GetSetAppId() => PluginMessage.Send(SetAppIdPluginCallback.ObjectName, nameof(SetAppIdPluginCallback.OnCompleted), string.Empty);
}
