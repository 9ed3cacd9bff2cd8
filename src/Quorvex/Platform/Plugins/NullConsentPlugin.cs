namespace Quorvex.Platform.Plugins;

/// <summary>No consent platform: consent is never required, and a form shown anyway is closed at once with no string.</summary>
public sealed class NullConsentPlugin : IConsentPlugin
{
    public const string CallbackObjectName = "GoogleCMPCallback";

    public bool GetConsentRequired() => false;

    public void ShowCMPPopup() => PluginMessage.Send(CallbackObjectName, "OnFormPresentationFinished", string.Empty);

    public bool GetRequestConsentInfoUpdateFinished() => true;
}
