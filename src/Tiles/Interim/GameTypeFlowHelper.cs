namespace Tiles.Interim;

/// <summary>The flow helper of a game type; until the flows land it only names the flow.</summary>
public sealed class GameTypeFlowHelper(string gameTypeFlow)
{
    public string GameTypeFlow { get; } = gameTypeFlow;
}
