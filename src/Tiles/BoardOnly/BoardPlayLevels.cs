/*
 * Finds the pack that holds a level, then parses that level's own line; a missing pack or line
 * gives null.
 */
using Engine.Assets;
using Tiles.Core.Format;

namespace Tiles.BoardOnly;

/// <summary>Level records by number from the shipped packs, until the level supply lands.</summary>
public static class BoardPlayLevels
{
    private const int PackSize = 50;

    public static LevelConfig? Record(int levelNumber)
    {
        // Level 73 gives 51, so its record is at index 22 of the non-empty lines in levelPack_51.
        var from = ((levelNumber - 1) / PackSize * PackSize) + 1;
        var text = Resources.LoadText($"BuiltInLevels/levelPack_{from}.json") ?? Resources.LoadText($"backend/files/levels/levelPack_{from}.json");
        if (text is null)
            return null;
        var line = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(levelNumber - from);
        return line is null ? null : LevelJsonConverter.Parse(line);
    }
}
