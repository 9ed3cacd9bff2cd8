/*
 * Holds the dependency-check completion, the availability flag, the event allowlist and the SDK
 * reference that Firebase code shares.
 */
namespace Quorvex.Analytics.Partners.Firebase;

/// <summary>Firebase's shared state within one run.</summary>
public sealed class FirebaseState
{
    public TaskCompletionSource<bool> CheckDependencies { get; } = new();

    public bool Available { get; set; }

    public HashSet<string>? Allowlist { get; set; }

    public IFirebaseAnalyticsSdk? Sdk { get; set; }
}
