namespace Tiles.Core.Modes;

/// <summary>The win-streak mode of one game: whether winning this level adds to the streak, and losing it breaks it.</summary>
public sealed class WinStreak(WinStreakConfig config)
{
    public WinStreak() : this(new WinStreakConfig(false)) { }

    public static WinStreak DisabledWinStreak => new();

    public WinStreakConfig Config { get; } = config;
}
