/*
 * Checks tweens and sequences: timeline order, loops, delays, easing, killing and ties to an
 * object's lifetime. A tween registers itself when it is made and advances as TestRun steps, so a
 * test creates it, steps some seconds and reads the value. A tween takes its start value when it
 * begins to run, unless From fixes it. Values read in mid-run are compared loosely because time
 * moves in whole frames, while end values are mostly exact.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Animation.Tweening;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public sealed class TweenTests
{
    [Fact]
    public void SequencesAppendJoinInsertIntervalsAndCallbacksInTimelineOrder()
    {
        using var run = new TestRun();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        var log = new List<string>();
        // The move and the joined scale share 0 to 0.5 s, the gap runs to 0.75 s where its
        // callback fires, and the second move ends at 1.25 s. InsertCallback takes an absolute
        // time, so "early" comes first though it is added last, and it adds no length.
        var sequence = Tweens.Sequence()
            .Append(a.TweenLocalPosition(Probe.X(10f), 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("a moved")))
            .Join(b.TweenScale(2f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add("after gap"))
            // Starts from where the first move left a, since start values are taken when the timeline gets there.
            .Append(a.TweenLocalPosition(Probe.X(20f), 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.1f, () => log.Add("early"));
        sequence.OnComplete(() => log.Add("done"));
        Assert.Equal(1.25f, sequence.Duration, 3);

        // The frame that makes a tween moves it already.
        run.StepSeconds(0.25f);
        Assert.Equal(5f, a.LocalPosition.X, 1);
        Assert.Equal(1.5f, b.LocalScale.X, 1);
        // At 0.75 s the first move is over and the second is only about to begin, so a rests at
        // 10. A quarter second later it is halfway to 20.
        run.StepSeconds(0.5f);
        Assert.Equal(10f, a.LocalPosition.X, 3);
        run.StepSeconds(0.25f);
        Assert.Equal(15f, a.LocalPosition.X, 1);
        run.StepSeconds(0.3f);
        Assert.Equal(20f, a.LocalPosition.X, 3);
        Assert.Equal(["early", "a moved", "after gap", "done"], log);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public async Task AKilledTweenStopsWhereItIsAndItsAwaitersResume()
    {
        using var run = new TestRun();
        var value = 0f;
        var killed = 0;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).OnKill(() => killed++);
        // The task is taken while the tween runs, so the kill has to complete it. Asking again
        // after the kill must give a task that is already complete.
        var awaited = tween.AsTask();
        run.Step();
        run.StepSeconds(0.5f);

        tween.Kill();
        var stoppedAt = value;
        run.StepSeconds(0.5f);

        await awaited;
        Assert.Equal(stoppedAt, value);
        // Half of a linear one-second run to 10 is about 5. The margin covers the extra frame
        // stepped first.
        Assert.InRange(stoppedAt, 4f, 6f);
        Assert.Equal(1, killed);
        Assert.True(tween.AsTask().IsCompleted);
    }

    [Fact]
    public async Task KillingWithCompleteJumpsToTheEndAndKillingASequenceEndsItsTweens()
    {
        using var run = new TestRun();
        var target = new GameObject("t").Transform;
        var completed = false;
        target.TweenLocalPosition(Probe.X(4f), 2f).OnComplete(() => completed = true);
        run.Step();
        // The return value is the number of tweens killed. With complete set, the target jumps to
        // its end value and OnComplete runs before the call returns.
        Assert.Equal(1, target.KillTweens(complete: true));
        Assert.True(completed);
        Assert.Equal(4f, target.LocalPosition.X);

        var inner = target.TweenScale(3f, 1f);
        // The throwing callback sits 1 s into the sequence. The kill comes after three frames, and
        // the 120 frames stepped afterwards would reach it if the sequence were still alive.
        var sequence = Tweens.Sequence().Append(inner).AppendCallback(() => throw new InvalidOperationException("never reached"));
        run.Step(3);
        sequence.Kill();
        Assert.True(inner.AsTask().IsCompleted);
        await inner.AsTask();
        run.Step(120);
        Assert.True(target.LocalScale.X < 3f);
    }

    [Fact]
    public async Task ATweenTiedToAnObjectEndsWhenTheObjectIsDestroyedOrDespawned()
    {
        using var run = new TestRun();
        var owner = new GameObject("owner");
        var moving = owner.Transform.TweenLocalPosition(Probe.X(100f), 1f);
        var pooledObject = new GameObject("pooled");
        var despawned = pooledObject.Transform.TweenScale(2f, 1f);
        using var lifetime = new CancellationTokenSource();
        var value = 0f;
        // This tween moves a local variable and has no object to follow, so a cancellation token
        // marks the end of its life.
        var pooled = Tweens.To(() => value, v => value = v, 1f, 1f).SetLink(lifetime.Token);
        run.Step(2);

        EngineObject.Destroy(owner);
        lifetime.Cancel();
        pooledObject.RestartLifetime();
        // Made after RestartLifetime, so it belongs to the object's new life and must survive,
        // though it scales the same transform as the killed one.
        var respawned = pooledObject.Transform.TweenScale(3f, 1f);
        run.Step(2);

        await moving.AsTask();
        await pooled.AsTask();
        await despawned.AsTask();
        Assert.True(moving.IsKilled && pooled.IsKilled && despawned.IsKilled);
        Assert.True(respawned.IsActive);
        respawned.Kill();
        run.Step();
        // The manager must have dropped the killed tweens by now, not just stopped moving them.
        Assert.Equal(0, run.Run.Service<TweenManager>().Count);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 2.5f)]
    [InlineData(LoopType.Yoyo, 0.25f, 7.5f)]
    public void LoopsRestartOrGoBackAndForth(LoopType type, float intoSecondPass, float expected)
    {
        using var run = new TestRun();
        var value = 0f;
        var passes = 0;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetLoops(3, type).OnStepComplete(() => passes++);
        // 1.25 s is one full pass and a quarter of the second. Restart is then at 2.5 on the way
        // up, and Yoyo at 7.5 on the way back from 10.
        run.StepSeconds(1f + intoSecondPass);
        Assert.Equal(expected, value, 1);
        Assert.Equal(1, passes);
        run.StepSeconds(2f);
        Assert.Equal(3, passes);
        Assert.True(tween.IsComplete);
        // Three passes end on a forward one, so Yoyo comes to rest at 10 just like Restart.
        Assert.Equal(type == LoopType.Yoyo ? 10f : 10f, value, 3);
    }

    [Fact]
    public void DelaysUnscaledTimeAndCurvesShapeTheRun()
    {
        using var run = new TestRun();
        // Scaled time stands still from here on, so only the tween marked unscaled may move.
        run.Run.TimeScale = 0f;
        var scaled = 0f;
        var unscaled = 0f;
        Tweens.To(() => scaled, v => scaled = v, 1f, 0.5f);
        Tweens.To(() => unscaled, v => unscaled = v, 1f, 0.5f).SetUnscaled().SetDelay(0.25f)
            .SetEase(new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(1f, 1f)));
        // The delay uses up this quarter second. At 0.5 s the tween is halfway through its run,
        // and at 0.8 s it is past its end at 0.75 s.
        run.StepSeconds(0.25f);
        Assert.Equal(0f, unscaled, 3);
        run.StepSeconds(0.25f);
        Assert.Equal(0.5f, unscaled, 1);
        run.StepSeconds(0.3f);
        Assert.Equal(1f, unscaled);
        Assert.Equal(0f, scaled);
    }

    /// <summary>
    /// OutCubic at 0.5 is 1 - 0.5³ = 0.875 and InQuad is 0.5² = 0.25. OutBounce is checked at its
    /// end, where it must settle on 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    public void EasesHitKnownValues(Ease ease, float t, float expected) => Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void OvershootingEasesLeaveTheRangeAndComeBack()
    {
        // Samples lie strictly between 0 and 1, where an overshooting curve goes beyond its end
        // values.
        var back = Enumerable.Range(1, 99).Max(i => Easing.Evaluate(Ease.OutBack, i / 100f));
        var elastic = Enumerable.Range(1, 99).Max(i => Easing.Evaluate(Ease.OutElastic, i / 100f));
        Assert.InRange(back, 1.05f, 1.2f);
        Assert.True(elastic > 1.1f);
        Assert.True(Enumerable.Range(1, 99).Min(i => Easing.Evaluate(Ease.InBack, i / 100f)) < -0.05f);
    }

    [Fact]
    public void ShakesReturnHomeAndPathsPassThroughTheirPoints()
    {
        using var run = new TestRun();
        var shaken = new GameObject("shaken").Transform;
        shaken.LocalPosition = new Vector3(3f, 4f, 0f);
        var farthest = 0f;
        shaken.ShakePosition(0.5f, new Vector3(2f, 2f, 0f), vibrato: 20f).OnUpdate(() =>
            farthest = MathF.Max(farthest, Vector3.Distance(shaken.LocalPosition, new Vector3(3f, 4f, 0f))));
        var walker = new GameObject("walker").Transform;
        var passedMiddle = false;
        // The corner may fall between two frames, so coming within 0.5 of it counts as passing
        // through. The path starts from the walker's own position, the origin.
        walker.TweenPath([new Vector3(10f, 0f, 0f), new Vector3(10f, 10f, 0f)], 1f, PathKind.Linear)
            .OnUpdate(() => passedMiddle |= Vector3.Distance(walker.Position, new Vector3(10f, 0f, 0f)) < 0.5f);

        run.Step();
        run.StepSeconds(0.5f);
        // An exact comparison: after the shake the transform must be back at its home position
        // with no residue.
        Assert.Equal(new Vector3(3f, 4f, 0f), shaken.LocalPosition);
        Assert.InRange(farthest, 0.5f, 2.01f);
        run.StepSeconds(0.6f);
        Assert.True(passedMiddle);
        Assert.Equal(new Vector3(10f, 10f, 0f), walker.Position);
    }

    [Fact]
    public void ATweenStartsFromTheValueItFindsWhenItStarts()
    {
        using var run = new TestRun();
        var value = 0f;
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        run.Step();
        // Changed during the delay, so the tween has to start from 6 and not from the 0 it was
        // made with.
        value = 6f;
        run.StepSeconds(0.5f);
        Assert.Equal(6f, tween.StartValue, 1);
        // From writes its value at once, before any step, and Complete then jumps straight to the
        // end value 1.
        var fixedStart = Tweens.To(() => value, v => value = v, 1f, 1f).From(-1f);
        Assert.Equal(-1f, value);
        fixedStart.Complete();
        Assert.Equal(1f, value);
    }

    [Fact]
    public void PunchesPeakAtTheirStrengthAndSettleAndComponentTweensFollowTheirObject()
    {
        using var run = new TestRun();
        var button = new GameObject("button");
        var probe = button.AddComponent<Probe>();
        var peak = 0f;
        button.Transform.PunchScale(new Vector3(0.2f), 0.4f, vibrato: 4).OnUpdate(() => peak = MathF.Max(peak, button.Transform.LocalScale.X));
        var fade = probe.TweenAlpha(0f, 1f).SetEase(Ease.Linear);
        run.Step();
        run.StepSeconds(0.5f);
        // A strength of 0.2 on a scale of 1 peaks at 1.2. The lower limit allows for frames that
        // miss the exact peak.
        Assert.InRange(peak, 1.15f, 1.2001f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(0.5f, probe.Alpha, 1);

        EngineObject.Destroy(button);
        run.Step(2);
        // The fade was started on the component, yet destroying the object that carries it must
        // kill the tween as well.
        Assert.True(fade.IsKilled);
    }

    [Fact]
    public void ALoopingSequenceReplaysItsCallbacksAndTweensFromTheirFirstStart()
    {
        using var run = new TestRun();
        var value = 0f;
        var calls = 0;
        // One pass lasts 0.3 s: 0.2 s of tween, the callback, then a gap of 0.1 s. At 0.4 s the
        // second pass is 0.1 s in, so the value has restarted and is near 5 with one call made.
        // All three passes are over by 0.9 s.
        var sequence = Tweens.Sequence()
            .Append(Tweens.To(() => value, v => value = v, 10f, 0.2f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .AppendInterval(0.1f)
            .SetLoops(3);
        run.Step();
        run.StepSeconds(0.4f);
        Assert.Equal(1, calls);
        Assert.InRange(value, 4f, 6f);
        run.StepSeconds(0.6f);
        Assert.Equal(3, calls);
        Assert.Equal(10f, value);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void ATweenWhoseSetterThrowsIsLoggedOnceAndKilledWhileTheOthersRunOn()
    {
        using var run = new TestRun();
        var calls = 0;
        var broken = Tweens.To(() => 0f, _ =>
        {
            // The first write succeeds, so the exception comes from a tween that is already
            // running. A single logged error shows that it was not tried again.
            if (++calls > 1)
                throw new InvalidOperationException("gone");
        }, 1f, 1f);
        var value = 0f;
        Tweens.To(() => value, v => value = v, 1f, 0.5f);
        run.StepSeconds(1f);

        Assert.Single(run.TakeErrors());
        Assert.True(broken.IsKilled);
        Assert.Equal(1f, value);
    }

    private sealed class Presser : Behaviour
    {
        public bool Press { get; set; }

        protected internal override void Update()
        {
            if (!Press)
                return;
            // Cleared before the tween starts, so one press gives one tween and later updates add
            // none.
            Press = false;
            Transform.TweenScale(0.9f, 0.1f).SetEase(Ease.Linear);
        }
    }

    [Fact]
    public void ATweenStartedByAnUpdateShowsInThatSameFrame()
    {
        using var run = new TestRun();
        var button = new GameObject("button").AddComponent<Presser>();
        run.Step();
        button.Press = true;
        run.Step();
        // The scale falls by 0.1 over 0.1 s, so one frame of 0.01 to 0.02 s lands in this range. A
        // value of 1 would mean the tween had waited for the next frame.
        Assert.InRange(button.Transform.LocalScale.X, 0.98f, 0.99f);
    }
}
