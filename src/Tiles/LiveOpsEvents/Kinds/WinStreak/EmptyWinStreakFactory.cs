namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>
/// Where no game counts for the streak.
/// Bound instead of the level's factory in a game type the streak skips; no composition binds it yet.
/// </summary>
public sealed class EmptyWinStreakFactory : IFactory<Core.Modes.WinStreak>
{
    public Core.Modes.WinStreak Create() => Core.Modes.WinStreak.DisabledWinStreak;
}
