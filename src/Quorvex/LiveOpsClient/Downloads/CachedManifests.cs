using System.Runtime.Serialization;

namespace Quorvex.LiveOpsClient.Downloads;

/// <summary>The manifests read so far, by manifest address; an entry is never replaced.</summary>
[DataContract]
public sealed class CachedManifests
{
    [DataMember(Name = "cached_manifests")] private Dictionary<string, ManifestCache>? cachedManifests = [];

    public Dictionary<string, ManifestCache> CachedManifestsDictionary => cachedManifests ??= [];
}
