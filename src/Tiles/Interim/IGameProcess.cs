namespace Tiles.Interim;

/// <summary>The scene's game process as the app-wide statistics see it; the process lands with the game scene.</summary>
public interface IGameProcess
{
}
