using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvex.Platform.Rewards;

namespace Quorvex.Platform.GameServer;

/// <summary>The game server's init answer that the whole app reads; every other member is kept as a custom section.</summary>
public sealed class InitCallResponse
{
    [JsonProperty("token")] public string? Token { get; set; }

    [JsonProperty("account")] public AccountModel? Account { get; set; }

    [JsonProperty("settings")] public Dictionary<string, object?>? Settings { get; set; }

    [JsonProperty("data_regulations")] public DataRegulationsSettings? DataRegulations { get; set; }

    [JsonProperty("debug")] public DebugSettings? Debug { get; set; }

    [JsonProperty("configs")] public Dictionary<string, Config?>? Configs { get; set; }

    [JsonProperty("update_required")] public UpdateRequiredSettings? UpdateRequired { get; set; }

    [JsonExtensionData] public IDictionary<string, JToken>? CustomSections { get; set; }

    /// <summary>The URL of the named download, or null.</summary>
    public string? ConfigUrl(string name) =>
        Configs is not null && Configs.TryGetValue(name, out var config) ? config?.Url : null;

    /// <summary>The extra member converted with the default conversion; T's default when absent.</summary>
    public T? GetCustomSection<T>(string key) =>
        CustomSections is not null && CustomSections.TryGetValue(key, out var token) ? token.ToObject<T>() : default;
}

public sealed class AccountModel
{
    [JsonProperty("public_id")] public string? PublicId { get; set; }
}

public sealed class DataRegulationsSettings
{
    [JsonProperty("gdpr")] public bool GDPR { get; set; }
}

public sealed class DebugSettings
{
    [JsonProperty("enabled")] public bool Enabled { get; set; }

    [JsonProperty("slack_config")] public SlackSettings SlackConfig { get; set; }
}

public record struct SlackSettings([property: JsonProperty("token")] string? Token, [property: JsonProperty("channel")] string? Channel);

public sealed class Config
{
    [JsonProperty("url")] public string? Url { get; set; }
}

public sealed class UpdateRequiredSettings
{
    [JsonProperty("type")] public string? Type { get; set; }

    [JsonProperty("rewards")] public List<Reward>? Rewards { get; set; }
}
