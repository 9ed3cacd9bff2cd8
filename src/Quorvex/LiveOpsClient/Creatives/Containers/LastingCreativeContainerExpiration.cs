/*
 * Reacts to each prepared collection by stopping the running expirations and starting new ones for
 * the items received. An expiration leaves the list through its Released event, which a stopped
 * one raises only at its next check, so old and new ones can share the list for a short time.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Creatives.Containers;

/// <summary>Starts one expiration for each lasting creative with a "valid_to" every time a collection is prepared.</summary>
public sealed class LastingCreativeContainerExpiration
{
    private readonly ITime time;
    private readonly ILiveOpsLogger logger;

    public LastingCreativeContainerExpiration(ILastingCreativeContainer lastingCreativeContainer, ITime time, ILiveOpsLogger logger)
    {
        this.time = time;
        this.logger = logger;
        lastingCreativeContainer.LastingCreativesPrepared += OnPrepared;
    }

    public List<Expiration> LastingCreativeExpirations { get; } = [];

    private void OnPrepared(object? sender, List<LastingCreative> lastingCreatives)
    {
        foreach (var running in LastingCreativeExpirations.ToArray())
            running.Stop();
        foreach (var lasting in lastingCreatives)
        {
            // The cast reaches the non-nullable ValidTo, where a missing date is
            // DateTime.MinValue. Watching such an item would expire it at once, so it is skipped.
            if (((IExpirable)lasting).ValidTo == DateTime.MinValue)
            {
                Engine.Logging.Log.Info("[QVXLiveOps][LastingCreative][Expiration] Lasting creative received with default valid to. Id: " + lasting.Id);
                continue;
            }
            var expiration = new Expiration(lasting, time);
            // The constructor has already made the first check. An item valid to 12:00 and
            // prepared at 12:05 was expired and released inside it; adding it now would leave an
            // entry that no Released event removes.
            if (lasting.IsExpired)
                continue;
            expiration.Released += OnReleased;
            LastingCreativeExpirations.Add(expiration);
            logger.Log($"[QVXLiveOps][LastingCreative][Expiration] New lasting creative expiration added. Id: {lasting.Id}, ValidTo: {lasting.ValidTo}");
        }
    }

    /// <summary>
    /// The cast below holds because OnPrepared, which alone attaches this handler, creates its
    /// expirations from LastingCreative items.
    /// </summary>
    private void OnReleased(object? sender, Expiration expiration)
    {
        expiration.Released -= OnReleased;
        LastingCreativeExpirations.Remove(expiration);
        Engine.Logging.Log.Info("[QVXLiveOps][LastingCreative] Lasting creative expiration removed. Id: " + ((LastingCreative)expiration.Expirable).Id);
    }
}
