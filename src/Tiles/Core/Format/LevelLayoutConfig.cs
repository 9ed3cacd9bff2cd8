/*
 * Carries the layers, icon counts, time limit and custom data of a level between JSON and
 * LevelConverter. Validate replaces null layers and icon lists, while null custom-data sections
 * are left for the converter to skip.
 */
namespace Tiles.Core.Format;

/// <summary>The content of a level record: layers, icon counts and custom data.</summary>
public sealed class LevelLayoutConfig
{
    /// <summary>
    /// Starts empty for a reason: Json.NET by default adds parsed items to an existing list, so
    /// initial entries would remain in front of them.
    /// </summary>
    [JsonProperty("ls")]
    public List<LayerConfig>? Layers { get; set; } = [];

    [JsonProperty("tt")]
    public List<int>? TileIcons { get; set; } = [];

    [JsonProperty("v")]
    public string? LevelEditorVersion { get; set; } = "";

    [JsonProperty("cd")]
    public Dictionary<string, string>? CustomData { get; set; } = [];

    [JsonProperty("cds")]
    public Dictionary<string, string?>? CustomDataStacks { get; set; } = [];

    [JsonProperty("cdcm")]
    public Dictionary<string, string>? CustomDataCellModifiers { get; set; } = [];

    /// <summary>
    /// Null when the record gives no time, which keeps that case distinct from zero.
    /// </summary>
    [JsonProperty("time_for_level")]
    public int? TimeForLevelSeconds { get; set; }

    [JsonProperty("ph")]
    public List<string>? Placeholders { get; set; } = [];

    /// <summary>That of the first layer; it decides how custom-data positions are read.</summary>
    [JsonIgnore]
    public CellConversionType CellConversionType =>
        Layers is { Count: > 0 } layers && layers[0] is { } first ? first.CellConversionType
        : throw new InvalidDataException("A level with custom data needs at least one layer.");

    /// <summary>
    /// An empty layer list is a repair of the record only; LevelConverter still refuses a level
    /// without layers.
    /// </summary>
    public void Validate()
    {
        if (Layers is null)
        {
            Log.Exception("Layers array is null");
            Layers = [];
        }
        if (TileIcons is null)
        {
            Log.Exception("Tile icons array is null");
            TileIcons = [];
        }
    }
}
