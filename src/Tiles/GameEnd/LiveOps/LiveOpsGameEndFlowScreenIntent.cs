namespace Tiles.GameEnd.LiveOps;

/// <summary>Which event fills its bar after the level, and by how much.</summary>
public sealed class LiveOpsGameEndFlowScreenIntent
{
    public string EventTypeKey { get; set; } = string.Empty;

    public string? EventThemeLabel { get; set; }

    public int EventCollectedAmount { get; set; }

    public int LevelNumber { get; set; }
}
