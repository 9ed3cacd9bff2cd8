/*
 * Keeps the install date, start count and last version in the stored settings, and takes session
 * figures from SDKCore.PlatformAnalytics. Init is meant to run once per app start: it raises the
 * count and fills InstallDate and PrevAppVersion, which hold their defaults until then.
 */
using Engine.Settings;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Storage;

namespace Quorvex.Platform.Sdk;

/// <summary>Install date, app starts and versions of previous starts, kept in the stored settings.</summary>
public sealed class SDKStats
{
    public const string InstallDatePrefsKey = "QVX_Application_InstallDate";
    public const string AppStartCountPrefsKey = "QVX_Application_AppStartCount";
    public const string AppVersionPrefsKey = "QVX_AppVersion";
    public const string OldAppVersionPrefsKey = "AppVersion";

    public DateTime InstallDate { get; set; }

    public string PrevAppVersion { get; set; } = string.Empty;

    public int AppStartCount
    {
        get => StoredSettings.GetInt(AppStartCountPrefsKey, 0);
        set => StoredSettings.SetInt(AppStartCountPrefsKey, value);
    }

    /// <summary>
    /// On a new install the count is 0 until Init raises it, so this is false before Init.
    /// </summary>
    public bool FirstStartup => AppStartCount == 1;

    public int SessionCount => SDKCore.PlatformAnalytics.SessionNumber;

    public string AppVersion => PlatformPlugins.Current.Device.AppVersion;

    public void Init()
    {
        if (!StoredSettings.HasKey(InstallDatePrefsKey))
            PlayerPrefsEx.SetDateTime(InstallDatePrefsKey, Engine.Loop.Time.UtcNow);
        InstallDate = PlayerPrefsEx.GetDateTime(InstallDatePrefsKey, default);
        // A store without a count starts from the session number: 7 sessions become 8 after the
        // increment, and 0 becomes 1, a first startup.
        if (!StoredSettings.HasKey(AppStartCountPrefsKey))
            AppStartCount = SessionCount;
        AppStartCount++;
        // The rename comes first so a version under the old key is still found. The previous
        // version must be read before the current one overwrites it; with none stored, the two are
        // equal.
        PlayerPrefsEx.RenameStringKey(OldAppVersionPrefsKey, AppVersionPrefsKey);
        PrevAppVersion = StoredSettings.HasKey(AppVersionPrefsKey) ? StoredSettings.GetString(AppVersionPrefsKey) : AppVersion;
        StoredSettings.SetString(AppVersionPrefsKey, AppVersion);
        StoredSettings.Save();
    }

    public float SessionLength(bool includeBackgroundTime) =>
        SDKCore.PlatformAnalytics.SessionLength(includeBackgroundTime);

    public float LifetimeSessionLength(bool includeBackgroundTime) =>
        SDKCore.PlatformAnalytics.LifetimeSessionLength(includeBackgroundTime);
}
