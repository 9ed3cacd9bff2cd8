namespace Tiles.GameEnd.Flow;

/// <summary>Where the finish flow hands the end of a saga level.</summary>
public sealed class ResultScreenProvider(GameEndFlow gameEndFlow)
{
    public IGameEndScreen ShowResultScreen(ResultIntent intent) => gameEndFlow.Show(intent);

    /// <summary>The same, for the debug menu.</summary>
    public IGameEndScreen ShowResultScreenForced(ResultIntent intent) => gameEndFlow.Show(intent);
}
