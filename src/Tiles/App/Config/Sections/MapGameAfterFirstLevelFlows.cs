
namespace Tiles.App.Config.Sections;

/// <summary>Where the player goes after winning level 1.</summary>
public static class MapGameAfterFirstLevelFlows
{
    public const string SagaMap = "saga_map";
    public const string NewGame = "new_game";

    public static IReadOnlyList<string> AllValues { get; } = [SagaMap, NewGame];
}
