/*
 * Drives a tile body's animator without a board and checks which completion reports it raises, in
 * what order and how often. BodyApp assembles the body and writes a word into Reports for each
 * event. The tests start movements while the runtime is entered, then step time outside it so that
 * the state machine can run on, and compare the whole list. Reports is never cleared, so later
 * expectations include the earlier words.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Scenes;
using Harness;
using Tiles.BoardView.Body;
using Tiles.BoardView.TileViews;

namespace Tiles.Tests.BoardView.Parts;

/// <summary>The body's completion reports come from its state machine, one per movement.</summary>
public sealed class TileBodyAnimatorTests
{
    private sealed class BodyApp : IApp
    {
        public TileViewBodyAnimator Body { get; private set; } = null!;

        public List<string> Reports { get; } = [];

        public void Start(EngineHost host)
        {
            AnimatorSystem.Install(host.Runtime);
            var go = new GameObject("Body");
            var animator = go.AddComponent<Animator>();
            // The controller is set and the child at VisualPath attached before the body component
            // is added, so the component finds both in place.
            animator.Controller = TileBodyAnimatorController.Create(TileAnimationsSettings.Default);
            new GameObject(TileBodyAnimatorController.VisualPath).Transform.SetParent(go.Transform, false);
            Body = go.AddComponent<TileViewBodyAnimator>();
            // Each event has a word of its own, so comparing lists catches a missing, doubled or
            // misplaced report at once.
            Body.MoveToHandAnimationCompleted += () => Reports.Add("hand");
            Body.MoveToBoardAnimationCompleted += () => Reports.Add("board");
            Body.MatchAnimationCompleted += () => Reports.Add("matched");
            Body.ShuffleAnimationCompleted += () => Reports.Add("shuffle");
            Body.MidShuffleAnimation += () => Reports.Add("mid");
            Body.RearrangeAnimationCompleted += () => Reports.Add("rearranged");
        }

        public void Stop() { }
    }

    [Fact]
    public void Each_movement_reports_once_when_its_state_is_left()
    {
        using var harness = AppHarness.Boot(() => new BodyApp());
        var app = (BodyApp)harness.App;
        harness.Step(2);
        void Do(Action<TileViewBodyAnimator> move)
        {
            using (harness.Runtime.Enter())
                move(app.Body);
            // One and a half seconds let the movement finish and its state be left before the next
            // one starts; a shorter step could cut a report off.
            harness.StepSeconds(1.5);
        }
        Do(b => b.PlayMoveToHandAnimation(new Vector3(10, 20, 0), immediate: false));
        Assert.Equal(["hand"], app.Reports);
        Assert.True(app.Body.IsViewInHand);
        // The body must stand exactly on the target, with no remainder from the animation.
        Assert.Equal(new Vector3(10, 20, 0), app.Body.Transform.Position);

        Do(b => b.PlayHandRearrangeAnimation(new Vector3(30, 20, 0)));
        Do(b => b.PlayMatchAnimation(2));
        Do(b => b.PlayUndoAnimation(Vector3.Zero));
        Do(b => b.PlayShuffleAnimation(Vector3.Zero));
        // Five movements give six words: the undo reports as "board", and the shuffle reports
        // twice, at its middle and at its end. The undo also takes the body out of the hand, which
        // the next line checks.
        Assert.Equal(["hand", "rearranged", "matched", "board", "mid", "shuffle"], app.Reports);
        Assert.False(app.Body.IsViewInHand);
    }

    [Fact]
    public void An_immediate_move_reports_before_it_returns_and_leaves_scale_one()
    {
        using var harness = AppHarness.Boot(() => new BodyApp());
        var app = (BodyApp)harness.App;
        harness.Step(2);
        using (harness.Runtime.Enter())
        {
            app.Body.Initialize(new Tiles.Core.Tiles.Tile(default, 0, 't', new Tiles.Core.Game.MovesCounter(new Tiles.Core.Events.AppEvents()), 4, 4), null, 1.8f, 1.3f);
            // No frame is stepped between this call and the checks, so the report and the final
            // scale must both be there when the call returns.
            app.Body.PlayMoveToHandAnimation(new Vector3(5, 5, 0), immediate: true);
            Assert.Equal(["hand"], app.Reports);
            Assert.Equal(Vector3.One, app.Body.Transform.LocalScale);
        }
    }

    [Fact]
    public void A_one_shot_handler_takes_the_entry_instead_of_the_report()
    {
        using var harness = AppHarness.Boot(() => new BodyApp());
        var app = (BodyApp)harness.App;
        harness.Step(2);
        var entered = 0;
        using (harness.Runtime.Enter())
        {
            // The handler is set before the undo starts and waits for the entry into idle that
            // ends it. It must run once, and the usual "board" report must stay out, which the
            // empty list shows.
            app.Body.SetHandlerWhenEnteredState(TileAnimationHashes.IdleState, () => entered++);
            app.Body.PlayUndoAnimation(Vector3.Zero);
        }
        harness.StepSeconds(1.5);
        Assert.Equal(1, entered);
        Assert.Empty(app.Reports);
    }
}
