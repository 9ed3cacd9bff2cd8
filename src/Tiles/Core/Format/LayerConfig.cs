using Tiles.Core.Levels;

namespace Tiles.Core.Format;

/// <summary>One layer of a level record; its encoding is chosen by which member is filled.</summary>
public sealed class LayerConfig
{
    [JsonProperty("c")]
    public List<int>? CellsRle { get; set; } = [];

    [JsonProperty("c2")]
    public string? CellsRle2 { get; set; }

    [JsonProperty("c3")]
    public List<Cell>? FlexibleCells { get; set; }

    [JsonProperty("w")]
    public int Width { get; set; }

    [JsonProperty("h")]
    public int Height { get; set; }

    [JsonIgnore]
    public CellConversionType CellConversionType =>
        FlexibleCells is { Count: > 0 } ? CellConversionType.Flexible
        : !string.IsNullOrEmpty(CellsRle2) ? CellConversionType.Rle2
        : CellConversionType.Rle1;
}
