/*
 * Shares the outcome of the dependency check through a runtime service; availability reads false
 * until Init has seen the check finish.
 */
using Quorvex.Analytics.Partners.Firebase;

namespace Quorvex.Analytics.Library.Partners;

/// <summary>Waits for the platform's Firebase check and keeps its real result.</summary>
public static class FirebaseInitializer
{
    public static bool IsFirebaseAvailable => Engine.Loop.Runtime.Current.Service<Availability>().Value;

    public static async Task<bool> Init()
    {
        var availability = Engine.Loop.Runtime.Current.Service<Availability>();
        // Waits on a shared task, so several calls can await the same result; once it is complete,
        // later calls return at once.
        var available = await FirebaseAnalyticsTracker.CheckDependenciesTCS.Task;
        availability.Value = available;
        return available;
    }

    private sealed class Availability
    {
        public bool Value { get; set; }
    }
}
