namespace Tiles.GameEnd.Flow;

/// <summary>What a step of the game-end flow reports once it has shown.</summary>
public sealed class GameEndFlowPresenterShowResult
{
    public const string GameEndScreen = "Game_End";
    public const string ProgressWarningScreen = "LO_Progress_Warning";

    public bool IsSuccessful { get; set; } = true;

    /// <summary>The source screen handed to the replay or the exit.</summary>
    public string ResultScreen { get; set; } = string.Empty;

    public bool ShowAd { get; set; }

    public GameEndFlowAction ActionAfterAllShown { get; set; }

    public void Reset()
    {
        IsSuccessful = true;
        ResultScreen = string.Empty;
        ShowAd = false;
        ActionAfterAllShown = GameEndFlowAction.None;
    }
}
