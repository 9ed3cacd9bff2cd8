namespace Tiles.GameEnd.Flow;

/// <summary>The input of a step.</summary>
public interface IGameEndFlowPresenterIntent
{
    bool IsValid();
}
