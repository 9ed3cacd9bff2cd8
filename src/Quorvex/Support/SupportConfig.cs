/*
 * Holds the support address, mail title and page links read from a JSON resource, and acts on
 * them. Instance loads the settings once per run and keeps them in a Holder service.
 * SendEmailToSupport joins the address and title with EmailBody's diagnostic text and hands them
 * to EmailHelper, while the page methods go straight to the link opener.
 */
using System.Globalization;
using System.Text;
using Engine.Links;
using Engine.Loop;
using Newtonsoft.Json;
using Quorvex.Platform.Callbacks;
using Quorvex.Platform.Device;
using Quorvex.Platform.Plugins;
using Quorvex.Platform.Sdk;

namespace Quorvex.Support;

/// <summary>The support address and pages, from the settings asset "SupportConfig", and the support e-mail.</summary>
public sealed class SupportConfig
{
    public const string ResourceName = "SupportConfig";

    [JsonProperty("SupportEmail")]
    public string SupportEmail { get; set; } = string.Empty;

    [JsonProperty("DefaultEmailTitle")]
    public string DefaultEmailTitle { get; set; } = string.Empty;

    [JsonProperty("PrivacyPolicyUrl")]
    public string PrivacyPolicyUrl { get; set; } = string.Empty;

    [JsonProperty("TermsAndConditionsUrl")]
    public string TermsAndConditionsUrl { get; set; } = string.Empty;

    public static SupportConfig Instance
    {
        get
        {
            var holder = Runtime.Current.Service<Holder>();
            // A null result from the load is replaced by an object with empty strings, and that
            // too is kept, so the asset is not looked up again in this run.
            return holder.Config ??= Platform.Json.JSON.DeserializeFromResources<SupportConfig>(ResourceName) ?? new SupportConfig();
        }
    }

    /// <summary>
    /// A null or empty title falls back to DefaultEmailTitle; if that is empty too, EmailHelper
    /// leaves the subject out.
    /// </summary>
    public void SendEmailToSupport(string? customTitle = null) =>
        EmailHelper.SendEmail(SupportEmail, string.IsNullOrEmpty(customTitle) ? DefaultEmailTitle : customTitle, EmailBody());

    public void OpenTermsAndConditionsUrl() => ExternalLinks.Open(TermsAndConditionsUrl);

    public void OpenPrivacyPolicyUrl() => ExternalLinks.Open(PrivacyPolicyUrl);

    public static string EmailBody()
    {
        var device = PlatformPlugins.Current.Device;
        var body = new StringBuilder();
        body.Append("\n\n\n____________________\nVersion: ").Append(device.AppVersion).Append(" (").Append(BuildNumber.GetBuildNumber()).Append(")\nIDFA: ")
            .Append(IDFAHelper.Get()).Append("\nIDFV: ").Append(device.DeviceId).Append("\nUser: ").Append(SDKCore.GameServer.ExternalId).Append('\n');
        // Region is written only along with Language here, unlike in the ticket fields, where it
        // needs no localization service.
        if (Runtime.Current.TryGetService<Engine.Localization.LocalizationManager>(out var localization))
        {
            body.Append(CultureInfo.InvariantCulture, $"Language: {localization.CurrentLanguage}\n");
            body.Append("Region: ").Append(LanguageCode.Get()).Append('\n');
        }
        body.Append(CultureInfo.InvariantCulture, $"TimeZone: {Runtime.Current.Clock.TimeZone.DisplayName}\n");
        body.Append("Device: ").Append(device.DeviceModel).Append("\nOS: ").Append(device.OperatingSystem).Append('\n');
        body.Append("Screen: ").Append(BaseZendeskDataProvider.ScreenText()).Append('\n');
        return body.ToString();
    }

    private sealed class Holder
    {
        public SupportConfig? Config;
    }
}
