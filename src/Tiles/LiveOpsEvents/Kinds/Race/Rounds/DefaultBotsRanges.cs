namespace Tiles.LiveOpsEvents.Kinds.Race.Rounds;

/// <summary>The per-level offsets, in seconds, of every bot the server does not describe, by bot position.</summary>
public static class DefaultBotsRanges
{
    public static readonly IReadOnlyList<(int Minimum, int Maximum)> Ranges = [(-120, -60), (-60, -30), (-30, 0), (0, 60)];
}
