/*
 * Looks up the consent plugin through the current platform plugins at each call and forwards to
 * it, keeping no reference or state between calls.
 */
using Quorvex.Platform.Plugins;

namespace Quorvex.Consent;

/// <summary>The consent plugin's three static calls.</summary>
public sealed class AndroidGoogleCMP : IGoogleCMP
{
    public bool ConsentRequired() => PlatformPlugins.Current.Consent.GetConsentRequired();

    public void ShowPopup() => PlatformPlugins.Current.Consent.ShowCMPPopup();

    public bool RequestConsentInfoUpdateFinished() => PlatformPlugins.Current.Consent.GetRequestConsentInfoUpdateFinished();
}
