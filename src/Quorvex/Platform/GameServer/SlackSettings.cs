using Newtonsoft.Json;

namespace Quorvex.Platform.GameServer;

public record struct SlackSettings([property: JsonProperty("token")] string? Token, [property: JsonProperty("channel")] string? Channel);
