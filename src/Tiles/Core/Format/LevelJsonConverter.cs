/*
 * Connects JSON text with the level model by way of LevelConverter. Parse stops at the record,
 * while Deserialize goes on to build the level.
 */
using Tiles.Core.Levels;

namespace Tiles.Core.Format;

/// <summary>Level records as JSON text.</summary>
public sealed class LevelJsonConverter(LevelConverter levelConverter)
{
    /// <summary>
    /// Flexible encoding records the full grid size, and -1 sets no width limit.
    /// </summary>
    public string SerializeToJson(Level level, string levelEditorVersion) =>
        JsonConvert.SerializeObject(levelConverter.ConvertToLevelConfig(level, levelEditorVersion, CellConversionType.Flexible, -1));

    public Level? Deserialize(string json)
    {
        // Null means no record was obtained; a record that parses but cannot be converted comes
        // back as an invalid level instead.
        var record = Parse(json);
        return record is null ? null : levelConverter.ConvertFromLevelConfig(record);
    }

    /// <summary>The record of a JSON text, or nothing (logged) when it cannot be read.</summary>
    public static LevelConfig? Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<LevelConfig>(json);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error("There was an exception trying to deserialize '" + json + "' to LevelData.\nMessage: " + e.Message + " at " + e.StackTrace);
            return null;
        }
    }
}
