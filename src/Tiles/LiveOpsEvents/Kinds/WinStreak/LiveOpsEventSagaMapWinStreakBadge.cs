using Tiles.LiveOpsEvents.Map;

namespace Tiles.LiveOpsEvents.Kinds.WinStreak;

/// <summary>The streak's badge on the map and in the win screen's row: the streak's number, and the win just made on top of it after a level.</summary>
public sealed class LiveOpsEventSagaMapWinStreakBadge : LiveOpsEventSagaMapBadge
{
    public override Task AnimateEventProgress(int progress)
    {
        if (Facade is WinStreakFacade facade)
            SetProgressText((facade.CurrentWinStreak + 1).ToString(CultureInfo.InvariantCulture));
        return Task.CompletedTask;
    }

    protected override Task AnimateProgress(CancellationToken cancellationToken, int from, int to)
    {
        if (Facade is WinStreakFacade facade)
            SetProgressText(facade.CurrentWinStreak.ToString(CultureInfo.InvariantCulture));
        return Task.CompletedTask;
    }
}
