
namespace Tiles.Core.GameTypes;

/// <summary>The two game types the board is played in.</summary>
public static class GameType
{
    public const string SagaMap = "Classic";
    public const string DailyChallenge = "Daily_Challenge";
}
