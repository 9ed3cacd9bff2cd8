using Quorvex.Platform.Plugins;

namespace Quorvex.Consent;

public interface IGoogleCMP
{
    bool ConsentRequired();

    void ShowPopup();

    bool RequestConsentInfoUpdateFinished();
}

/// <summary>The consent plugin's three static calls.</summary>
public sealed class AndroidGoogleCMP : IGoogleCMP
{
    public bool ConsentRequired() => PlatformPlugins.Current.Consent.GetConsentRequired();

    public void ShowPopup() => PlatformPlugins.Current.Consent.ShowCMPPopup();

    public bool RequestConsentInfoUpdateFinished() => PlatformPlugins.Current.Consent.GetRequestConsentInfoUpdateFinished();
}
