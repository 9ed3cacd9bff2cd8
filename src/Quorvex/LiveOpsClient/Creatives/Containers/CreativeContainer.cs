/*
 * Holds ready creatives in order of arrival, announces each one, and reports a file as used while
 * a held creative refers to it.
 */
using Quorvex.LiveOpsClient.Downloads;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>Ready campaign creatives until they close.</summary>
public class CreativeContainer : ICreativeContainer, ILiveOpsFilesInUse
{
    public event EventHandler<Creative?>? CreativeReceived;

    public List<Creative?> Creatives { get; } = [];

    public virtual void EnqueueCreative(Creative? creative)
    {
        // Added before the event, so a handler already finds it in the list; a null is stored and
        // announced too.
        Creatives.Add(creative);
        CreativeReceived?.Invoke(this, creative);
    }

    public virtual void ReleaseCreative(Creative? creative) => Creatives.Remove(creative);

    public bool IsFileUsed(ILiveOpsFile liveOpsFile) => Creatives.Any(c => c is not null && ReferenceEquals(c.LiveOpsFile, liveOpsFile));
}
