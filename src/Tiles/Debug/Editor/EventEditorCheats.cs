using Tiles.LiveOpsEvents.Cheats;
using Tiles.LiveOpsEvents.Facade;

namespace Tiles.Debug.Editor;

/// <summary>The editor's commands on one event kind's active event; the goal number is set in its inspector.</summary>
public abstract class EventEditorCheats
{
    private ILiveOpsEventFacadeProvider? facades;

    /// <summary>The goal <see cref="GoToNthGoal"/> moves to, from 0.</summary>
    public int GoToNthGoalIndex { get; init; }

    protected ILiveOpsEventFacadeProvider? Facades => facades;

    protected abstract LiveOpsEventWithObjectivesCheats? Cheats { get; }

    [Inject]
    public void Inject(ILiveOpsEventFacadeProvider provider) => facades = provider;

    public void ClaimGoldenTiles() => Cheats?.ClaimCollected(1);

    public void GoToNextGoal() => Cheats?.ProceedToNextGoal();

    public void CompleteActiveEvent() => Cheats?.CompleteActiveEvent();

    public void ExpireActiveEvent() => Cheats?.ExpireActiveEvent();

    public void GoToNthGoal() => Cheats?.GoToNthGoal(GoToNthGoalIndex);
}
