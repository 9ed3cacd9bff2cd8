namespace Tiles.GameEnd.Flow;

/// <summary>The screen behind the whole game-end flow, as the finish flow sees it.</summary>
public interface IGameEndScreen
{
    void OnClickHome();

    Task WaitForCloseTask();
}
