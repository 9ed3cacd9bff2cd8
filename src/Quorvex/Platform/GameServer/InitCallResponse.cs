using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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
