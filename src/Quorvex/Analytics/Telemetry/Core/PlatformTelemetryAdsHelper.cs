namespace Quorvex.Analytics.Telemetry.Core;

/// <summary>An ads adapter the ad manager raises; until the ads are wired nothing raises it.</summary>
public sealed class PlatformTelemetryAdsHelper : ITelemetryAdsHelper
{
    public event Action? AdWillBeShown;

    public event Action? AdWasShown;

    public void RaiseAdWillBeShown() => AdWillBeShown?.Invoke();

    public void RaiseAdWasShown() => AdWasShown?.Invoke();
}
