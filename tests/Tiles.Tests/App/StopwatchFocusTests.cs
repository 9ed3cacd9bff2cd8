/*
 * Checks that a stopwatch stays stopped while either lost focus or a game pause holds it, raising
 * both holds by hand over counted frames.
 */
using Quorvex.Platform.Sdk;
using Tiles.Core.Game;
using Tiles.Core.Stopwatches;

namespace Tiles.Tests.App;

public sealed class StopwatchFocusTests
{
    private sealed class FocusOnly : IAppLifecycleHelper
    {
        /// <summary>
        /// Empty accessors accept subscribers and drop them, so only the focus event can reach the
        /// container.
        /// </summary>
        public event Action<bool, float>? AppPauseEvent { add { } remove { } }

        public event Action<bool>? AppFocusEvent;

        public event Action<float>? FrameUpdateEvent { add { } remove { } }

        public float TotalPauseTime => 0f;

        public float TimeFromLastUnfocus => 0f;

        public bool HasListener => AppFocusEvent is not null;

        public void Focus(bool hasFocus) => AppFocusEvent?.Invoke(hasFocus);

        public Task<bool> AsyncYieldInstruction(Func<CancellationToken, Task> yieldInstruction) => Task.FromResult(true);

        public Task? StartRoutine(Func<CancellationToken, Task> routine) => null;
    }

    [Fact]
    public void AStopwatchHeldByFocusAndPauseResumesOnlyWhenBothLetGo()
    {
        using var run = new PlatformRun(init: false);
        var focus = new FocusOnly();
        var pause = new GamePause();
        var stopwatches = new StopwatchesContainer(pause, focus);
        stopwatches.Initialize();
        stopwatches.StartStopwatch(StopwatchIds.PlayerInactive);

        run.Step(60);
        focus.Focus(false);
        pause.SetPause(true, "menu");
        run.Step(120);
        // Focus is back but the menu pause still holds, so the next 60 frames add nothing.
        focus.Focus(true);
        run.Step(60);
        pause.SetPause(false, "menu");
        run.Step(30);

        // Of 270 frames only the first 60 and the last 30 count: 90 frames at 60 a second make
        // 1500 ms, with just over one frame allowed.
        Assert.Equal(1500, stopwatches.GetTimeMilliseconds(StopwatchIds.PlayerInactive), 20f);
        stopwatches.Dispose();
        Assert.False(focus.HasListener);
    }
}
