namespace Quorvex.Analytics.Plugins;

/// <summary>The advertising id and its tracking authorisation.</summary>
public interface IAdvertisingIdHelper
{
    /// <summary>The authorisation was asked again and answered.</summary>
    event Action? ForceRefreshed;

    bool IsTrackingAuthorized { get; }

    /// <summary>The advertising id; empty or all zeros when tracking is limited.</summary>
    Task<string> GetAdvertisingIdAsync();
}
