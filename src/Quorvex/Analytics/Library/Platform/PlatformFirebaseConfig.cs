/*
 * Holds the Firebase allowlist as read from JSON and offers it as a set that matches names by
 * exact, case-sensitive comparison.
 */
using Newtonsoft.Json;
using Quorvex.Analytics.Library.Pipeline;

namespace Quorvex.Analytics.Library.Platform;

public sealed class PlatformFirebaseConfig : IFirebaseConfig
{
    private HashSet<string>? allowlist;

    [JsonProperty("event_allowlist")]
    public List<string>? EventAllowlistRaw { get; set; }

    /// <summary>
    /// The set is built at the first read and kept, so later additions to the raw list do not show.
    /// </summary>
    [JsonIgnore]
    public IReadOnlySet<string>? EventAllowlist => EventAllowlistRaw is null ? null : allowlist ??= new HashSet<string>(EventAllowlistRaw, StringComparer.Ordinal);
}
