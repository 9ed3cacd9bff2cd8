
namespace Tiles.Core.GameTypes;

/// <summary>One game-type flow: its id, its ad placements and how it picks the next level (none for daily challenges).</summary>
public sealed class GameTypeFlowHelper(string gameTypeFlow, ILevelNumberProvider? levelNumberProvider = null)
{
    public string GameTypeFlow { get; } = gameTypeFlow;

    public IFlowAdPlacements AdPlacements { get; init; } = new SagaAdPlacements();

    public ILevelNumberProvider? LevelNumberProvider { get; } = levelNumberProvider;
}
