/*
 * Builds the hand view alone, without a game, and checks its slot count, sprites, positions, scale
 * and warning pulse. HandApp sets up drawing and animation and then builds the hand from the
 * template. Each test boots that app, steps a few frames, and works on the hand while the runtime
 * is entered, since the board art is looked up for the current run. Frames are stepped outside
 * such a block.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Hosting;
using Harness;
using Tiles.BoardView.Art;
using Tiles.BoardView.Hand;

namespace Tiles.Tests.BoardView.Parts;

public sealed class HandViewTests
{
    private sealed class HandApp : IApp
    {
        public HandViewUI Hand { get; private set; } = null!;

        public void Start(EngineHost host)
        {
            DrawSystem.Install(host.Runtime);
            AnimatorSystem.Install(host.Runtime);
            Hand = HandViewTemplate.Build(new Engine.Scenes.GameObject("World").Transform, BoardArt.ForCurrentRun, new Vector3(540, 250, 0));
        }

        public void Stop() { }
    }

    [Fact]
    public void Slots_grow_to_the_hand_and_never_below_seven_and_the_last_one_carries_the_closing_cap()
    {
        using var harness = AppHarness.Boot(() => new HandApp());
        harness.Step(5);
        var hand = ((HandApp)harness.App).Hand;
        using (harness.Runtime.Enter())
        {
            var art = BoardArt.ForCurrentRun;
            // No slot count has been set yet, so seven is what the template starts with.
            Assert.Equal(7, hand.ActiveSlots);
            Assert.Same(art.HandSlotCap, hand.Slots[6].Graphic.Sprite);
            // The absolute value accepts 180 and -180, which are the same half turn.
            Assert.Equal(180f, MathF.Abs(hand.Slots[6].Graphic.Transform.LocalAngle), 2);

            // Growing to eight must do two things: put the cap on index 7 and give index 6 its
            // plain sprite back, or the row would show a cap in its middle.
            hand.SetSlotCount(8);
            Assert.Equal(8, hand.ActiveSlots);
            Assert.True(hand.Slots[7].GameObject.ActiveSelf);
            Assert.Same(art.HandSlotCap, hand.Slots[7].Graphic.Sprite);
            Assert.Same(art.HandSlot, hand.Slots[6].Graphic.Sprite);

            hand.SetSlotCount(7);
            Assert.False(hand.Slots[7].GameObject.ActiveSelf);
            Assert.Same(art.HandSlotCap, hand.Slots[6].Graphic.Sprite);

            // Six is below the minimum, so the count stays at seven instead of hiding another
            // slot.
            hand.SetSlotCount(6);
            Assert.Equal(7, hand.ActiveSlots);
        }
    }

    [Fact]
    public void A_hand_larger_than_the_built_bays_gets_bays_of_its_own_in_a_row_shrunk_to_fit()
    {
        using var harness = AppHarness.Boot(() => new HandApp());
        harness.Step(5);
        var hand = ((HandApp)harness.App).Hand;
        using (harness.Runtime.Enter())
        {
            var built = hand.Slots.Length;
            // Three more than the template built, so the view has to create slots, and Slots
            // itself must grow with them.
            hand.SetSlotCount(built + 3);
            Assert.Equal(built + 3, hand.ActiveSlots);
            Assert.Equal(built + 3, hand.Slots.Length);
            Assert.All(hand.Slots, s => Assert.True(s.GameObject.ActiveSelf));
            var first = hand.GetSlotPosition(0);
            // With built + 3 slots the last index is built + 2. The span below runs between the
            // positions of the first and last slot, not between their outer edges.
            var last = hand.GetSlotPosition(built + 2);
            Assert.True(last.X - first.X < 1040f, $"the row spans {last.X - first.X}");
            Assert.True(hand.TileScale < 1f);

            // Going back to seven must also undo the shrinking, or tiles would stay small in a row
            // that has room for them.
            hand.SetSlotCount(7);
            Assert.Equal(7, hand.ActiveSlots);
            Assert.Equal(1f, hand.TileScale);
        }
    }

    [Fact]
    public void Positions_past_the_row_continue_it_and_hand_tiles_are_pulled_toward_the_camera()
    {
        using var harness = AppHarness.Boot(() => new HandApp());
        harness.Step(5);
        var hand = ((HandApp)harness.App).Hand;
        using (harness.Runtime.Enter())
        {
            var five = hand.GetSlotPosition(5);
            var six = hand.GetSlotPosition(6);
            // The row has seven slots, so index 8 is two past the last. With slots 100 apart and
            // index 6 at 840, it must lie at 1040.
            var eight = hand.GetSlotPosition(8);
            Assert.Equal(six.X + (2 * (six.X - five.X)), eight.X, 3);
            // The hand was built at z 0, so the whole depth of a slot position comes from the
            // offset.
            Assert.Equal(-hand.ZOffset, six.Z, 3);
        }
    }

    [Fact]
    public void The_pulse_flag_follows_start_and_stop()
    {
        using var harness = AppHarness.Boot(() => new HandApp());
        harness.Step(5);
        var hand = ((HandApp)harness.App).Hand;
        using (harness.Runtime.Enter())
            hand.StartPulse();
        // The pulse needs frames to show: after 30 of them the warning graphic must have become
        // visible, which the flag alone would not prove.
        harness.Step(30);
        using (harness.Runtime.Enter())
        {
            Assert.True(hand.IsPulsing);
            Assert.True(hand.Slots[3].WarningGraphic.Color.Alpha > 0);
            hand.StopAnimation();
            Assert.False(hand.IsPulsing);
        }
    }
}
