/*
 * Holds one replaceable implementation per device service for the current run. Code reaches the
 * set through Current and then calls the plugin behind a property. Each property is filled at
 * construction, so callers need no null check as long as nobody assigns null. A setter only swaps
 * the reference: code that kept the earlier plugin goes on using it, which is why installation
 * comes before first use.
 */
using Engine.Loop;

namespace Quorvex.Platform.Plugins;

/// <summary>
/// The device plugins and partner SDKs the platform core calls, per run. Each starts as its "nothing available"
/// form; the host installs the real ones (or the stand-ins) before the SDK starts.
/// </summary>
public sealed class PlatformPlugins
{
    /// <summary>
    /// Looked up on each access and not cached in a static, so it follows the current runtime,
    /// which must have this service registered.
    /// </summary>
    public static PlatformPlugins Current => Runtime.Current.Service<PlatformPlugins>();

    public ILogLevelPlugin Logging { get; set; } = new NullLogLevelPlugin();

    public IDevicePlugin Device { get; set; } = new NullDevicePlugin();

    public ICrashReporter CrashReporter { get; set; } = new NullCrashReporter();

    /// <summary>
    /// A different instance from the one in CrashReporter; a host whose reporter serves both roles
    /// has to assign both properties.
    /// </summary>
    public ICrashlytics Crashlytics { get; set; } = new NullCrashReporter();

    public INativeDataPlugin NativeData { get; set; } = new NullNativeDataPlugin();

    public INativeMemoryPlugin Memory { get; set; } = new NullMemoryPlugin();

    public ILanguageCodePlugin LanguageCode { get; set; } = new NullLanguageCodePlugin();

    public IStartupTimeApplication StartupTime { get; set; } = new NullStartupTimeApplication();

    public ICrossPromoAppCheckPlugin CrossPromoAppCheck { get; set; } = new NullCrossPromoAppCheck();

    public IPackageInfoPlugin PackageInfo { get; set; } = new NullPackageInfo();

    public INativePopupPlugin NativePopup { get; set; } = new NullNativePopupPlugin();

    public IInAppReviewPlugin InAppReview { get; set; } = new NullInAppReviewPlugin();

    public IIdfaPlugin Idfa { get; set; } = new NullIdfaPlugin();

    public IPushTokenPlugin PushToken { get; set; } = new NullPushTokenPlugin();

    public ISetAppIdPlugin SetAppId { get; set; } = new NullSetAppIdPlugin();

    public IHapticsPlatform Haptics { get; set; } = new NullHapticsPlatform();

    public IPushNotificationManagerPlugin PushNotifications { get; set; } = new NullPushNotificationManagerPlugin();

    public INotificationsLibrary Notifications { get; set; } = new NullNotificationsLibrary();

    public IConsentPlugin Consent { get; set; } = new NullConsentPlugin();

    public ISupportSdk Support { get; set; } = new NullSupportSdk();

    public IClipboardPlugin Clipboard { get; set; } = new NullClipboardPlugin();

    public IStorageFillPlugin StorageFill { get; set; } = new NullStorageFillPlugin();
}
