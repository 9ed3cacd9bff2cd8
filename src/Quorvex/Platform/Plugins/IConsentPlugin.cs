namespace Quorvex.Platform.Plugins;

/// <summary>The consent plugin; it answers to "GoogleCMPCallback".</summary>
public interface IConsentPlugin
{
    bool GetConsentRequired();

    void ShowCMPPopup();

    bool GetRequestConsentInfoUpdateFinished();
}
