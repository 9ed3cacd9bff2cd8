/*
 * Serves the id from CallbackState; GetAsync asks IDFAPlugin when none is stored and polls until
 * the callback fills it in.
 */
using Engine.Tasks;

namespace Quorvex.Platform.Callbacks;

/// <summary>The advertising id, cached for the run; the all-zero id when tracking is limited or nothing came.</summary>
public static class IDFAHelper
{
    public const string ZeroIDFA = "00000000-0000-0000-0000-000000000000";

    private const int MaxWaits = 10;

    public static event Action? ForceRefreshed
    {
        add => CallbackState.Current.IdfaForceRefreshed += value;
        remove => CallbackState.Current.IdfaForceRefreshed -= value;
    }

    public static string Get()
    {
        var idfa = CallbackState.Current.Idfa;
        return string.IsNullOrEmpty(idfa) ? ZeroIDFA : idfa;
    }

    public static async Task<string> GetAsync()
    {
        var state = CallbackState.Current;
        if (!string.IsNullOrEmpty(state.Idfa))
            return state.Idfa;
        IDFAPlugin.RequestIDFA((id, trackingEnabled) => state.Idfa = trackingEnabled ? id : ZeroIDFA);
        // At most ten waits of one second. After that Get returns the zero id without storing it,
        // so a later call asks again.
        for (var waits = 0; waits < MaxWaits && string.IsNullOrEmpty(state.Idfa); waits++)
            await Wait.Delay(1000, TimeKind.Real);
        return Get();
    }

    public static async Task<string> ForceRefresh()
    {
        // Cleared first, or GetAsync would return the stored id; subscribers are told only after
        // the new request has ended.
        CallbackState.Current.Idfa = string.Empty;
        var id = await GetAsync();
        CallbackState.Current.IdfaForceRefreshed?.Invoke();
        return id;
    }
}
