using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvex.LiveOpsClient.Creatives;

/// <summary>A creative that stays in the lobby until it expires: its popup, its icon and optionally a shop banner.</summary>
[DataContract]
public sealed class LastingCreativeModel
{
    [DataMember(Name = "id")] public uint Id { get; set; }

    [DataMember(Name = "variant_id")] public uint VariantId { get; set; }

    [DataMember(Name = "config_ref")] public string? ConfigRef { get; set; }

    [DataMember(Name = "lobby_position")] public LobbyPosition LobbyPosition { get; set; }

    [DataMember(Name = "creative")] public CreativeModel? CreativeModel { get; set; }

    [DataMember(Name = "icon")] public CreativeModel? IconCreativeModel { get; set; }

    [DataMember(Name = "shop_creative")] public CreativeModel? ShopCreativeModel { get; set; }

    [DataMember(Name = "valid_to")] public uint? RawValidTo { get; set; }

    /// <summary>The end of validity in UTC, or nothing.</summary>
    [JsonIgnore] public DateTime? ValidTo => RawValidTo is { } seconds ? DateTime.UnixEpoch.AddSeconds(seconds) : null;
}
