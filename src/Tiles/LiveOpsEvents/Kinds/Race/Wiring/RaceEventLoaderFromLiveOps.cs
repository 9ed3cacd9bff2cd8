/*
 * Gives the race a way to run the framework's event load again through IRaceEventsReloader, adding
 * no loading logic of its own.
 */
using Tiles.App.LiveOps;
using Tiles.AssetBundles;
using Tiles.LiveOpsEvents.Kinds.Race.Mechanics;
using Tiles.LiveOpsEvents.Loading;
using Tiles.LiveOpsEvents.Model;
using Tiles.LiveOpsEvents.Validation;

namespace Tiles.LiveOpsEvents.Kinds.Race.Wiring;

/// <summary>The live-ops events fetched again after a round, with the same services as the first load.</summary>
public sealed class RaceEventLoaderFromLiveOps(ILiveOpsManager liveOpsManager, EventConverter eventConverter, IAssetBundleLoader assetBundleLoader,
    LiveOpsSavedDataMigration liveOpsMigration, LiveOpsEventModelValidatorManager validatorManager, SkippedEventsReport skippedEventsReport)
    : EventLoaderFromLiveOps(liveOpsManager, eventConverter, assetBundleLoader, liveOpsMigration, validatorManager, skippedEventsReport), IRaceEventsReloader
{
    /// <summary>
    /// Hands back the inherited load's own task, so a caller can await the reload and sees its
    /// failure there.
    /// </summary>
    public Task ReLoadLiveOpsEventAsync() => LoadLiveOpsEventAsync();
}
