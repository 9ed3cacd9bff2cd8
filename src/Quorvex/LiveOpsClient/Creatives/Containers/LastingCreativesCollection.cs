/*
 * Builds one LastingCreative per model at construction and answers whether any of them still holds
 * a given file.
 */
using Quorvex.LiveOpsClient.Downloads;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

public sealed class LastingCreativesCollection(IEnumerable<LastingCreativeModel> models) : ILastingCreativesCollection, ILiveOpsFilesInUse
{
    public List<LastingCreative> LastingCreatives { get; } = [.. models.Select(m => new LastingCreative(m))];

    /// <summary>
    /// Files match by object identity, so a separate object for the same download does not count as
    /// in use.
    /// </summary>
    public bool IsFileUsed(ILiveOpsFile liveOpsFile) => LastingCreatives.Any(l =>
        ReferenceEquals(l.Creative?.LiveOpsFile, liveOpsFile) || ReferenceEquals(l.Icon?.LiveOpsFile, liveOpsFile) || ReferenceEquals(l.ShopCreative?.LiveOpsFile, liveOpsFile));
}
