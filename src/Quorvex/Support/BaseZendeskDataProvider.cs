/*
 * Gathers a ticket's facts into a map from field name to value, read afresh from the device
 * plugin, the SDK and the current run at each GetFields call. ZendeskManager uses this provider
 * until another is set and matches the keys by name to field ids; SupportConfig borrows ScreenText
 * for its e-mail.
 */
using System.Globalization;
using Engine.Localization;
using Engine.Loop;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Device;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;

namespace Quorvex.Support;

/// <summary>The device, app and install facts a ticket carries; no user credentials.</summary>
public class BaseZendeskDataProvider : IZendeskDataProvider
{
    public virtual IDictionary<string, string> GetFields()
    {
        var device = PlatformPlugins.Current.Device;
        var idfa = IDFAHelper.Get();
        var fields = new Dictionary<string, string>
        {
            ["User"] = SDKCore.GameServer.ExternalId,
            ["IDFV"] = device.DeviceId,
            ["Device"] = device.DeviceModel,
            ["OS"] = device.OperatingSystem,
            ["TimeZone"] = Runtime.Current.Clock.TimeZone.DisplayName,
            ["IDFA"] = string.IsNullOrEmpty(idfa) ? IDFAHelper.ZeroIDFA : idfa,
            ["Screen"] = ScreenText(),
            ["Region"] = LanguageCode.Get(),
            ["Version"] = device.AppVersion + " (" + BuildNumber.GetBuildNumber() + ")",
        };
        // Without a localization service the key is left out, not set to empty.
        if (Runtime.Current.TryGetService<LocalizationManager>(out var localization))
            fields["Language"] = localization.CurrentLanguage;
        return fields;
    }

    /// <summary>
    /// Both values stay null, so ZendeskManager sets no credentials on the UI.
    /// </summary>
    public virtual UserCredentials GetUserCredentials() => default;

    public static string ScreenText()
    {
        var device = PlatformPlugins.Current.Device;
        return string.Format(CultureInfo.InvariantCulture, "{0}x{1} {2} dpi", device.ScreenWidth, device.ScreenHeight, Platform.Display.QVXScreen.dpi);
    }
}
