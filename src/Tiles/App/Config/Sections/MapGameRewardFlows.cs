
namespace Tiles.App.Config.Sections;

/// <summary>Where level rewards are handed out.</summary>
public static class MapGameRewardFlows
{
    public const string SagaMap = "saga_map";
    public const string GameScreen = "game_screen";

    public static IReadOnlyList<string> AllValues { get; } = [SagaMap, GameScreen];
}
