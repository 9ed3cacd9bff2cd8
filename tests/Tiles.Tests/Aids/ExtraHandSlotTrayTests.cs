/*
 * Plays level 6 in the real app, uses the extra slot three times and measures the tray as drawn on
 * the screen. The test first waits until the level takes taps, tops up the stock and puts tiles in
 * the hand, then clicks the button and checks the tray after each use. It ends with a nearly full
 * hand and an undone tap. The helpers find the views, tap tiles without making a match, and turn
 * local bounds into screen rectangles so that bays, tiles and window share one unit.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using Harness;
using Tiles.Aids.PowerUps.Views;
using Tiles.BoardView.Body;
using Tiles.BoardView.Hand;
using Tiles.BoardView.Scene;
using Tiles.BoardView.TileViews;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;
using Tiles.Startup;
using static Tiles.Tests.App.Journey;

namespace Tiles.Tests.Aids;

/// <summary>
/// The extra slot has no upper bound: every use takes one item and gives the tray a bay of its own, and the tray
/// shrinks its bays and the tiles on them together so that the row stays in the window and nothing overlaps.
/// </summary>
public sealed class ExtraHandSlotTrayTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 700)]
    public void Three_extra_slots_at_level_six_each_take_one_item_and_show_their_bay_with_the_tiles_fitted_to_the_shrunk_tray(int width, int height)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = width, Height = height });
        Services.PrivacyConsent.Accept(harness);
        StartFromHome(harness, 6);
        PlayPastBoosters(harness);
        // The button and the game's input become ready separately, and a click made before both
        // are would be lost.
        harness.Until(() => ExtraSlotView(harness) is { Interactable: true, PowerUp.IsBlocked: false } && harness.Game!.IsInputEnabled,
            "the extra slot to take taps", 600);
        harness.Do(() =>
        {
            var inventory = Inventory(harness);
            // Tops the stock up to at least three: with 1 held it adds 2, with 5 held it adds
            // none. The stock is read again below, because the player may own more than three.
            inventory.Add(PowerUpConstants.PowerUpExtraHandSlot, Math.Max(0, 3 - inventory.GetItemCount(PowerUpConstants.PowerUpExtraHandSlot)));
        });
        var owned = harness.ItemCount(PowerUpConstants.PowerUpExtraHandSlot);
        var start = harness.Game!.Hand.MaxTilesCount;
        // Tiles already in the hand must follow the tray as it shrinks.
        TapTilesWithoutMatching(harness, 4);

        for (var use = 1; use <= 3; use++)
        {
            harness.Click(Named(harness, "ExtraHandSlot Button"));
            var expected = start + use;
            // The slot count alone is not enough to wait for. The power-up must be unblocked and
            // the presenter idle too, or the next click would come while this use is still
            // running.
            harness.Until(() => harness.Game!.Hand.MaxTilesCount == expected && !ExtraSlotView(harness).PowerUp!.IsBlocked && harness.Presenter!.IsIdle,
                $"extra slot use {use} to finish", 600);
            Assert.Equal(owned - use, harness.ItemCount(PowerUpConstants.PowerUpExtraHandSlot));
            harness.StepSeconds(1);
            AssertTrayShowsEveryBay(harness, expected, width);
        }

        // A nearly full hand of ten: its warning light pulses on the bays built for the extra slots too.
        TapTilesWithoutMatching(harness, 8);
        harness.StepSeconds(1);
        AssertTrayShowsEveryBay(harness, start + 3, width);
        // Index 9 is the tenth bay, one of those added by the uses above. The light pulses, so its
        // alpha is polled and not read once.
        harness.Until(() => Hand(harness).Slots[9].WarningGraphic.Color.Alpha > 0, "the tenth bay's warning light", 120);

        // A tile taken back from the shrunk tray stands on the board as big as the tiles around it.
        var returned = harness.Game!.Hand.Tiles[^1];
        Assert.True(harness.InRun(() => harness.Game!.UndoLastBoardAction()));
        // The hand held 8 tiles, so 7 are left once the undo is done.
        harness.Until(() => harness.Presenter!.IsIdle && harness.Game!.Hand.Tiles.Count == 7, "the undone tile to land on the board", 600);
        harness.StepSeconds(0.5);
        harness.Do(() =>
        {
            var views = harness.Presenter!.TileViews;
            // Views are keyed by board position, and the undone tile is found under its own
            // position again.
            var back = TileWidth((TileViewClassic)views[returned.Position]);
            var other = TileWidth(views.Values.OfType<TileViewClassic>().First(v => v.Tile != returned && v.IsInteractable()));
            Assert.True(MathF.Abs(back - other) < 1f, $"the undone tile is {back} wide on a board of tiles {other} wide");
        });
    }

    /// <summary>
    /// As many bays are drawn as the hand has slots, in one row inside the window, and every tile of the hand lies on
    /// its own bay, no wider than it.
    /// </summary>
    private static void AssertTrayShowsEveryBay(AppHarness harness, int slots, int width)
    {
        // All rectangles are collected in a single call inside the run, so they belong to the same
        // frame. The assertions then work on plain numbers outside it.
        var (bays, tiles) = harness.InRun(() =>
        {
            var hand = Hand(harness);
            Assert.Equal(slots, harness.Game!.Hand.MaxTilesCount);
            Assert.Equal(slots, hand.ActiveSlots);
            // Slots may hold bays that are not shown, so only the active ones are measured and
            // counted.
            var shown = hand.Slots.Where(s => s.GameObject.ActiveInHierarchy).Select(s => ScreenRect(s.Graphic.Transform, s.Graphic.LocalBounds)).ToList();
            // The body's renderer is measured and not the view's root, because the drawn size is
            // what has to fit. The centre comes from the renderer's position and not from the
            // middle of its box.
            var inHand = harness.Presenter!.TileViewsInHand.OfType<TileViewClassic>()
                .Select(v => v.BodyTransform.Find(TileBodyAnimatorController.VisualPath)!.GameObject.GetComponent<TileBodyRenderer>()!)
                .Select(r => (Box: ScreenRect(r.Transform, r.LocalBounds), Centre: Camera.Main!.WorldToScreenPoint(r.Transform.Position).X)).ToList();
            return (shown, inHand);
        });
        Assert.Equal(slots, bays.Count);
        Assert.True(bays[0].Left >= 0 && bays[^1].Right <= width, $"the tray runs from {bays[0].Left} to {bays[^1].Right} in a window {width} wide");
        // Each centre must lie beyond the right edge of the bay before it: after a bay centred at
        // 100 and 60 wide, the next centre must be past 130. This also proves that the slots run
        // from left to right.
        for (var i = 1; i < bays.Count; i++)
            Assert.True(bays[i].MidX > bays[i - 1].MidX + (bays[i - 1].Width * 0.5f), $"bay {i} at {bays[i].MidX} overlaps bay {i - 1} at {bays[i - 1].MidX}");
        // The distance between the first two bays stands for the whole row, so at least two bays
        // are needed.
        var step = bays[1].MidX - bays[0].MidX;
        // The loop runs over the tiles, as the hand may hold fewer tiles than there are bays. Tile
        // i is expected on bay i, so the hand fills from the left without gaps.
        for (var i = 0; i < tiles.Count; i++)
        {
            var (box, centre) = tiles[i];
            Assert.True(MathF.Abs(centre - bays[i].MidX) < 1f, $"tile {i} at {centre} is off its bay at {bays[i].MidX}");
            Assert.True(box.Width <= step + 1f, $"tile {i} is {box.Width} wide on bays {step} apart");
            if (i > 0)
                Assert.True(box.Left >= tiles[i - 1].Box.Right - 1f, $"tile {i} starts at {box.Left}, over tile {i - 1} ending at {tiles[i - 1].Box.Right}");
        }
    }

    /// <summary>
    /// Width of the drawn body in screen pixels, so scaling anywhere above it in the hierarchy is
    /// included.
    /// </summary>
    private static float TileWidth(TileViewClassic view)
    {
        var renderer = view.BodyTransform.Find(TileBodyAnimatorController.VisualPath)!.GameObject.GetComponent<TileBodyRenderer>()!;
        return ScreenRect(renderer.Transform, renderer.LocalBounds).Width;
    }

    /// <summary>Taps free tiles, never a third of one icon, until the hand holds <paramref name="count"/> tiles.</summary>
    private static void TapTilesWithoutMatching(AppHarness harness, int count)
    {
        // Each turn adds one tile, because a tap that would complete a triple is never chosen.
        // With at most two tiles of an icon, a hand of 8 needs at least four different icons.
        while (harness.Game!.Hand.Tiles.Count < count)
        {
            var before = harness.Game!.Hand.Tiles.Count;
            TileViewClassic? view = null;
            harness.Until(() =>
            {
                // Counted again on each poll. With A, A and B in the hand, A is ruled out, and an
                // icon not held yet comes before B, so pairs are formed only when nothing new is
                // free.
                var hand = harness.Game!.Hand.Tiles.GroupBy(t => t.TileIcon).ToDictionary(g => g.Key, g => g.Count());
                view = harness.Presenter!.TileViews.Values.OfType<TileViewClassic>()
                    .Where(v => v.IsInteractable() && hand.GetValueOrDefault(v.Tile!.TileIcon) < 2)
                    .OrderBy(v => hand.GetValueOrDefault(v.Tile!.TileIcon)).FirstOrDefault();
                return view is not null;
            }, "a free tile that makes no triple", 600);
            harness.Click(harness.ScreenPointOf(view!.GameObject));
            // Waits for the hand to grow as well as for an idle presenter, since the presenter may
            // still be idle just after the click.
            harness.Until(() => harness.Game!.Hand.Tiles.Count > before && harness.Presenter!.IsIdle, "the tile to land in the hand", 600);
        }
    }

    private readonly record struct ScreenBox(float Left, float Right, float Bottom, float Top)
    {
        public float Width => Right - Left;

        public float MidX => (Left + Right) / 2;
    }

    /// <summary>
    /// Projects all four corners of the local rectangle and takes the extremes, so the box stays
    /// right when the transform is rotated or mirrored and the corners change places.
    /// </summary>
    private static ScreenBox ScreenRect(Transform transform, WorldRect local)
    {
        var camera = Camera.Main!;
        var points = new[]
        {
            new Vector3(local.X, local.Y, 0), new Vector3(local.X + local.Width, local.Y, 0),
            new Vector3(local.X, local.Y + local.Height, 0), new Vector3(local.X + local.Width, local.Y + local.Height, 0),
        }.Select(p => camera.WorldToScreenPoint(Vector3.Transform(p, transform.LocalToWorld))).ToList();
        return new ScreenBox(points.Min(p => p.X), points.Max(p => p.X), points.Min(p => p.Y), points.Max(p => p.Y));
    }

    private static HandViewUI Hand(AppHarness harness) => GameScene(harness).Resolve<MainGame>().HandView!;

    /// <summary>
    /// Takes the container of the first root object that carries a SceneContext. First throws when
    /// there is none, so the game scene has to be loaded before this is called.
    /// </summary>
    private static Engine.Injection.Container GameScene(AppHarness harness) =>
        SceneManager.ForCurrentRun.Find("GameScene")!.RootObjects
            .Select(r => r.GetComponent<Engine.Injection.SceneContext>()).First(c => c is not null)!.Container!;

    private static PowerUpView ExtraSlotView(AppHarness harness) =>
        harness.FindAll<PowerUpView>().First(v => v.type == PowerUpConstants.PowerUpExtraHandSlot);

    private static IInventory Inventory(AppHarness harness) => harness.Resolve<IInventory>();
}
