namespace Tiles.GameEnd.Flow;

/// <summary>How far the player is from the last saga chest to the next.</summary>
public sealed class ResultScreenRewardProgressData
{
    public bool ShouldShowChestProgress { get; set; }

    public int LevelsUntilNextChest { get; set; }

    public int LevelsSinceLastChest { get; set; }

    /// <summary>Share of the way from the last chest level to the next; 1 on a chest level.</summary>
    public float ChestProgress { get; set; }

    public float PreviousChestProgress { get; set; }

    public string? LocalizationKey { get; set; }

    public string? LocalizationParam { get; set; }
}
