namespace Tiles.GameEnd.Flow;

/// <summary>The saga progress shown on the result screens.</summary>
public sealed class ResultScreenSagaProgressData
{
    public int LevelNumber { get; set; }

    public bool IsRandomMode { get; set; }

    public bool IsRepeatedLevel { get; set; }

    public string? LocalizationKey { get; set; }

    /// <summary>The level number as text first; the win steps add the levels left in the chapter.</summary>
    public List<string> LocalizationParams { get; set; } = [];
}
