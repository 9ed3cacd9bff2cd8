using Tiles.Core.GameTypes;

namespace Tiles.Progression.GameTypes;

/// <summary>The flow helpers by flow id; asking for a flow without one is a programming error.</summary>
public sealed class GameTypeFlowHelperProvider(IEnumerable<GameTypeFlowHelper> helpers)
{
    private readonly Dictionary<string, GameTypeFlowHelper> byFlow = helpers.ToDictionary(h => h.GameTypeFlow);

    public GameTypeFlowHelper Get(string gameTypeFlow) =>
        byFlow.TryGetValue(gameTypeFlow, out var helper)
            ? helper
            : throw new KeyNotFoundException("There is no game type flow helper for " + gameTypeFlow);
}
