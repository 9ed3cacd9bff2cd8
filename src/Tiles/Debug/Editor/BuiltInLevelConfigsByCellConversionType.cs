using Engine.Assets;
using Tiles.Core.Format;

namespace Tiles.Debug.Editor;

/// <summary>Built-in level files, one for each cell encoding, looked up by encoding.</summary>
public sealed class BuiltInLevelConfigsByCellConversionType
{
    public const string Folder = "BuiltInLevels/ByCellEncoding/";

    public List<CellConversionTypeBuiltInLevelData> LevelsData { get; init; } = [];

    public CellConversionTypeBuiltInLevelData? GetLevelByCellConversionType(CellConversionType cellConversionType) =>
        LevelsData.FirstOrDefault(data => data.CellConversionType == cellConversionType);

    /// <summary>The game's own files, one level for each encoding, from the content folder.</summary>
    public static BuiltInLevelConfigsByCellConversionType LoadBuiltIn()
    {
        var configs = new BuiltInLevelConfigsByCellConversionType();
        foreach (var type in Enum.GetValues<CellConversionType>())
        {
            var name = Folder + type.ToString().ToLowerInvariant() + ".json";
            if (Resources.LoadText(name) is { } text)
                configs.LevelsData.Add(new CellConversionTypeBuiltInLevelData { CellConversionType = type, LevelData = new TextAsset(name, System.Text.Encoding.UTF8.GetBytes(text)) });
        }
        return configs;
    }
}
