namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>Where no game counts for the streak.</summary>
public sealed class EmptyWinStreakFactory : IFactory<Core.Modes.WinStreak>
{
    public Core.Modes.WinStreak Create() => Core.Modes.WinStreak.DisabledWinStreak;
}
