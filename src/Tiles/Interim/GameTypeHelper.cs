using Tiles.BoardView.Icons;

namespace Tiles.Interim;

/// <summary>The helper of one game type; until the game types land it only names the type.</summary>
public sealed class GameTypeHelper(string gameType)
{
    public const string Classic = "Classic";
    public const string DailyChallenge = "Daily_Challenge";

    public string GameType { get; } = gameType;

    public GameEventLogger GameEventLogger { get; } = new(gameType);

    /// <summary>The pictures of this game type's icon ids (the game type's composition sets it).</summary>
    public ITileIconProvider? TileIconProvider { get; set; }

    public ITileIconCountProvider? TileIconCountProvider { get; set; }
}
