/*
 * Contract for the Firebase allowlist, where null means that no list is configured.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IFirebaseConfig
{
    IReadOnlySet<string>? EventAllowlist { get; }
}
