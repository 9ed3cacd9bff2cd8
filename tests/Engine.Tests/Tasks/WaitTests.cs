/*
 * Exercises awaiting on the game loop: when waits finish, in which frame their continuations run,
 * and what happens to cancelled, timed-out and failed tasks. Flows are started through test.In,
 * and test.Step then moves the loop on, so each assertion between steps fixes the frame in which
 * something may happen. Several tests end by reading PendingCount, which shows whether finished or
 * cancelled waits have left the run's list.
 */
using Engine.Scenes;
using Engine.Tasks;
using Engine.Tests.Loop;

namespace Engine.Tests.Tasks;

public sealed class WaitTests
{
    private sealed class Completer : Behaviour
    {
        public TaskCompletionSource? Source { get; set; }

        protected internal override void Update()
        {
            // Source is cleared after use because Update runs again each frame, and a second
            // SetResult on the same source would throw.
            Source?.SetResult();
            Source = null;
        }
    }

    [Fact]
    public void CompletingATaskResumesEveryAwaiterInOrderWithinTheFrame()
    {
        using var test = new TestRun();
        var calls = new List<string>();
        var source = new TaskCompletionSource();
        test.In(() =>
        {
            new GameObject("completer").AddComponent<Completer>().Source = source;
            for (var i = 0; i < 4; i++)
            {
                var index = i;
                Awaiter(source.Task, calls, $"awaiter {index}");
            }
        });
        Assert.Empty(calls);
        test.Step();
        // The "at 1" shows that the awaiters resume in the very frame whose Update completed the
        // task, in the order they began to wait.
        Assert.Equal(["awaiter 0 at 1", "awaiter 1 at 1", "awaiter 2 at 1", "awaiter 3 at 1"], calls);

        static async void Awaiter(Task task, List<string> calls, string name)
        {
            await task;
            calls.Add($"{name} at {Engine.Loop.Time.FrameCount}");
        }
    }

    [Fact]
    public void AwaitingAFinishedTaskDoesNotYield()
    {
        using var test = new TestRun();
        var after = false;
        test.In(() => Run().Forget());
        // No frame has been stepped, so this holds only if Frames(0) and a condition that is
        // already true return finished tasks.
        Assert.True(after);

        async Task Run()
        {
            await Task.CompletedTask;
            await Wait.Frames(0);
            await Wait.Until(() => true);
            after = true;
        }
    }

    [Fact]
    public void WaitsFinishByFrameAndByEachKindOfTime()
    {
        using var test = new TestRun();
        Task frames = null!, scaled = null!, unscaled = null!, real = null!, until = null!, next = null!;
        var flag = false;
        test.In(() =>
        {
            // The scale is set before the waits start, so scaled time runs at half speed for the
            // whole test.
            Engine.Loop.Time.TimeScale = 0.5f;
            next = Wait.NextFrame();
            frames = Wait.Frames(3);
            scaled = Wait.Seconds(0.5);
            unscaled = Wait.UnscaledSeconds(0.5);
            real = Wait.Delay(500, TimeKind.Real);
            until = Wait.Until(() => flag);
        });
        test.Step();
        Assert.True(next.IsCompletedSuccessfully);
        Assert.False(frames.IsCompleted);
        test.Step(2);
        Assert.True(frames.IsCompletedSuccessfully);
        // One frame of 0.5 s covers the unscaled and real waits in full, but adds only 0.25 s of
        // scaled time, so the scaled wait stays open.
        test.Step(1, 0.5);
        Assert.True(unscaled.IsCompletedSuccessfully);
        Assert.True(real.IsCompletedSuccessfully);
        Assert.False(scaled.IsCompleted);
        // Three frames of 0.25 s add 0.375 s of scaled time. With the 0.25 s from before that is
        // at least 0.625 s, past the 0.5 s asked for.
        test.Step(3, 0.25);
        Assert.True(scaled.IsCompletedSuccessfully);
        Assert.False(until.IsCompleted);
        flag = true;
        test.Step();
        Assert.True(until.IsCompletedSuccessfully);
        Assert.Equal(0, test.Run.Waits.PendingCount);
    }

    [Fact]
    public void PausedTimeHoldsScaledWaitsAndATimedWaitNeverEndsInItsOwnFrame()
    {
        using var test = new TestRun();
        Task zero = null!, paused = null!;
        test.In(() =>
        {
            // Unlike Frames(0), a timed wait of zero is still open when the call returns. It
            // finishes on a later step even though the scale is 0 by then, since it needs no time
            // to pass.
            zero = Wait.Seconds(0);
            Engine.Loop.Time.TimeScale = 0;
            paused = Wait.Seconds(0.1);
        });
        Assert.False(zero.IsCompleted);
        // Ten seconds of clock time at scale 0 add no scaled time, so the 0.1 s wait cannot end.
        test.Step(10, 1);
        Assert.True(zero.IsCompletedSuccessfully);
        Assert.False(paused.IsCompleted);
    }

    /// <summary>
    /// Halves go to the even neighbour: 0.5 ms gives 0, while 1.5 ms and 2.5 ms both give 2. Other
    /// values go to the nearest, so 1234.4 ms gives 1234.
    /// </summary>
    [Theory]
    [InlineData(0.0005, 0)]
    [InlineData(0.0015, 2)]
    [InlineData(0.0025, 2)]
    [InlineData(1.2344, 1234)]
    [InlineData(0.1, 100)]
    public void SecondsBecomeWholeMillisecondsWithHalvesToEven(double seconds, int expected) =>
        Assert.Equal(expected, Wait.ToMilliseconds(seconds));

    [Fact]
    public void EndOfFrameResumesAfterTheFramesUpdates()
    {
        using var test = new TestRun();
        var calls = new List<string>();
        var source = new TaskCompletionSource();
        test.In(() =>
        {
            new GameObject("completer").AddComponent<Completer>().Source = source;
            Flow().Forget();
        });
        test.Step();
        // Flow resumes during frame 1's Update and only then asks for the end of the frame; "end
        // 1" shows it still gets that same frame's end, not the next one's.
        Assert.Equal(["update 1", "end 1"], calls);

        async Task Flow()
        {
            await source.Task;
            calls.Add($"update {Engine.Loop.Time.FrameCount}");
            await Wait.EndOfFrame();
            calls.Add($"end {Engine.Loop.Time.FrameCount}");
        }
    }

    [Fact]
    public void WaitsTiedToAnObjectEndWhenItIsDestroyedOrDespawned()
    {
        using var test = new TestRun();
        GameObject destroyed = null!, pooled = null!;
        Task onDestroyed = null!, onDespawned = null!, onChildDespawned = null!, afterRespawn = null!, other = null!;
        test.In(() =>
        {
            destroyed = new GameObject("destroyed");
            pooled = new GameObject("pooled");
            var child = new GameObject("part of the pooled");
            child.Transform.SetParent(pooled.Transform, worldPositionStays: false);
            onDestroyed = Wait.Seconds(10, destroyed.Lifetime);
            onDespawned = Wait.Until(() => false, pooled.Lifetime);
            // A part's own wait goes back to the pool with it, or it would play on in the next life.
            onChildDespawned = Wait.Seconds(10, child.Lifetime);
            other = Wait.Seconds(10);
            EngineObject.Destroy(destroyed);
            // Restarting ends the lifetime that the earlier waits hold and begins a new one. The
            // order matters: afterRespawn reads Lifetime after this call, so it belongs to the new
            // life and completes normally.
            pooled.RestartLifetime();
            afterRespawn = Wait.NextFrame(pooled.Lifetime);
        });
        // Cancellations land at the loop's next drain, never inside the destroy or despawn that caused them.
        Assert.False(onDespawned.IsCompleted);
        test.Step();
        Assert.True(onDespawned.IsCanceled);
        Assert.True(onChildDespawned.IsCanceled);
        Assert.True(onDestroyed.IsCanceled);
        Assert.True(afterRespawn.IsCompletedSuccessfully);
        Assert.False(other.IsCompleted);
        Assert.True(destroyed.Lifetime.IsCancellationRequested);
        // A wait begun on a lifetime that has already ended comes back cancelled at once, with no
        // step needed.
        test.In(() => Assert.True(Wait.NextFrame(destroyed.Lifetime).IsCanceled));
        // Only the untied ten-second wait is left; the cancelled ones no longer count as pending.
        Assert.Equal(1, test.Run.Waits.PendingCount);
    }

    [Fact]
    public async Task ATimeOutCountsFramesAndDropsItsTimerWhenTheTaskEndsFirst()
    {
        using var test = new TestRun();
        var answer = new TaskCompletionSource();
        Task<bool> answered = null!, silent = null!;
        test.In(() =>
        {
            // The result tells which came first: true when the task ended in time, false when the
            // limit ran out.
            answered = answer.Task.Within(1, TimeKind.Real);
            silent = new TaskCompletionSource().Task.Within(1, TimeKind.Real);
        });
        test.Step(30);
        answer.SetResult();
        test.Step();
        Assert.True(answered.IsCompletedSuccessfully);
        // The task is already complete, so this await goes straight on and does not depend on a
        // further step to resume it.
        Assert.True(await answered);
        Assert.False(silent.IsCompleted);
        // With the 31 frames already run this makes 61, enough to use up the one-second limit of
        // the task that never answers.
        test.Step(30);
        Assert.True(silent.IsCompletedSuccessfully);
        Assert.False(await silent);
        Assert.Equal(0, test.Run.Waits.PendingCount);
    }

    [Fact]
    public async Task ATaskThatFailsOnAWorkerIsLoggedOnTheLoop()
    {
        using var test = new TestRun();
        test.ExpectError("worker flow failed");
        var worker = new TaskCompletionSource();
        test.In(() => worker.Task.Forget("worker flow failed"));
        // Awaiting the worker makes sure the exception is set before the log is checked, so the
        // empty log shows that the failure waits for the next step.
        await Task.Run(() => worker.SetException(new InvalidOperationException("boom on a worker")));
        Assert.Empty(test.Errors);
        test.Step();
        Assert.Equal("boom on a worker", Assert.Single(test.Errors).Exception!.Message);
    }

    [Fact]
    public void AForgottenTaskLogsItsFailureButNotItsCancellation()
    {
        using var test = new TestRun();
        test.ExpectError("boom");
        test.ExpectError("handler failed");
        var owner = default(GameObject)!;
        test.In(() =>
        {
            owner = new GameObject("owner");
            Fails().Forget();
            Wait.Seconds(5, owner.Lifetime).Forget();
            EngineObject.Destroy(owner);
        });
        test.Step(3);
        // A single error after three steps means the wait cancelled by destroying its owner was
        // not logged.
        var error = Assert.Single(test.Errors);
        Assert.IsType<InvalidOperationException>(error.Exception);
        // The logged exception keeps the stack trace of the method that threw, so a forgotten task
        // can be traced to its source.
        Assert.Contains("Fails", error.Exception!.StackTrace, StringComparison.Ordinal);

        // An event handler written as async void reports its failure through the loop, which logs it.
        test.In(Handler);
        test.Step();
        // The "boom" error is still in the list, so the newest entry is the one to read.
        Assert.Equal("handler failed", test.Errors.Last().Exception!.Message);

        static async void Handler()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("handler failed");
        }

        static async Task Fails()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("boom");
        }
    }
}
