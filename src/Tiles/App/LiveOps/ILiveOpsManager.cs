using Quorvex.LiveOpsClient.Events;

namespace Tiles.App.LiveOps;

/// <summary>The game's one road to the live-ops client: the two loads others await, and the server's A/B variants.</summary>
public interface ILiveOpsManager
{
    /// <summary>The game server's A/B variant ids of the last init answer that carried them; null until then.</summary>
    IReadOnlyList<int>? AbVariantsIds { get; }

    /// <summary>The catalogue, or null when the server did not answer with one.</summary>
    Task<Quorvex.LiveOpsClient.Catalog.Shop?> LoadLiveOpsShopCatalog();

    Task<EventsCurrentResponse?> LoadLiveOpsEvents();
}
