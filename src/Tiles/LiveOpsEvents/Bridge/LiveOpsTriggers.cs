namespace Tiles.LiveOpsEvents.Bridge;

/// <summary>The campaign triggers the game names itself; install and open are the client's own trigger objects.</summary>
public static class LiveOpsTriggers
{
    public const string GameStart = "game_start";
    public const string GameView = "saga_view";
}
