/*
 * Holds one level record with its identity, type, layout and rewards, mapped to JSON keys.
 * Json.NET fills the properties, and Validate then replaces a blank type and null sections with
 * usable defaults. HasRewards is computed from the list and is not written to JSON.
 */
using Quorvex.Platform.Rewards;

namespace Tiles.Core.Format;

/// <summary>A level as it travels: one JSON object, one line of a level pack.</summary>
public sealed class LevelConfig
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("bank_id")]
    public int BankId { get; set; }

    [JsonProperty("name")]
    public string? Name { get; set; }

    [JsonProperty("content_hash")]
    public string? ContentHash { get; set; }

    [JsonProperty("level_editor_version")]
    public string? LevelEditorVersion { get; set; } = "";

    [JsonProperty("type")]
    public string? Type { get; set; } = "classic";

    [JsonProperty("seeds")]
    public int[]? Seeds { get; set; } = [];

    [JsonProperty("valid_for_use")]
    public bool IsValid { get; set; }

    [JsonProperty("position")]
    public int Position { get; set; }

    [JsonProperty("data")]
    public LevelLayoutConfig? LayoutConfig { get; set; } = new();

    [JsonProperty("rewards")]
    public List<Reward>? Rewards { get; set; } = [];

    [JsonIgnore]
    public bool HasRewards => Rewards is { Count: > 0 };

    /// <summary>Repairs a parsed record, reporting each repair as a logged exception.</summary>
    public void Validate()
    {
        // An explicit JSON null or blank text can replace the initial "classic", so the type is
        // checked again after parsing.
        if (string.IsNullOrWhiteSpace(Type))
        {
            Log.Exception("Invalid level type: " + Type);
            Type = "classic";
        }
        if (LayoutConfig is null)
        {
            Log.Exception("LayoutData is null");
            LayoutConfig = new LevelLayoutConfig();
        }
        // Runs only after a missing layout has been replaced, so the call cannot hit null and the
        // replacement is checked too.
        LayoutConfig.Validate();
        if (Rewards is null)
        {
            Log.Exception("Rewards array is null");
            Rewards = [];
        }
    }
}
