using Engine.Assets;
using Quorvex.Platform.Json;

namespace Tiles.Skins;

/// <summary>The build's one active skin, kept among the built-in resources.</summary>
public sealed class ReskinnerConfig
{
    public const string ResourceName = "ReskinnerConfig";

    [JsonProperty("activeSkinId")] private string? activeSkinId;

    [JsonIgnore]
    public string? ActiveSkinId
    {
        get => activeSkinId;
        set => activeSkinId = value;
    }

    /// <summary>The config from the built-in resources, past any resource hook; null when the build carries none.</summary>
    public static ReskinnerConfig? LoadBuiltIn() =>
        Resources.Store.ReadText(ResourceName) is { } text ? JSON.Deserialize<ReskinnerConfig>(text) : null;
}
