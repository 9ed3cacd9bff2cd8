namespace Tiles.LiveOpsEvents.Model;

/// <summary>The kind's parameters that the server sends in the event's parameters payload.</summary>
public class LiveOpsEventParametersData
{
    [JsonProperty("asset_bundle_id_key")] public string? assetBundleId;

    [JsonProperty("lobby_orientation_key")] public string? lobbyOrientation;
}
