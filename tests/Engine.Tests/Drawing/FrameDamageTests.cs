/*
 * Draws the same small scene on two surfaces, one redrawn whole each frame and one keeping its
 * last frame, and checks that their pixels agree. A test builds the two Scene objects, gives them
 * the same setup and passes its changes to Both, which steps the two by one frame and compares
 * every pixel. The test then reads kept.Damage to see how little was drawn again. Damage describes
 * the latest frame, so the order of the Both calls matters: a resting frame before a change lets
 * the next assertion see that change alone.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.UI;
using Engine.UI.Graphics;
using SkiaSharp;

namespace Engine.Tests.Drawing;

/// <summary>A surface that keeps its frames, drawn again only where something changed, looks as one drawn whole every frame.</summary>
public sealed class FrameDamageTests
{
    /// <summary>
    /// One side of the comparison. The two sides of a pair run the same constructor and differ only
    /// in the keeps flag, so a pixel that differs points at the keeping of frames and not at the
    /// scene.
    /// </summary>
    private sealed class Scene : IDisposable
    {
        public Scene(bool keeps, bool cached = false)
        {
            Fixture = new DrawFixture(60, 100);
            Fixture.Draw.TargetKeepsFrames = keeps;
            Camera = Fixture.AddCamera(new SKColor(0x20, 0x30, 0x40));
            // With cached set, sorting layers -10 to 10 are drawn from strips 16 pixels tall, so
            // that damage is also tried where the picture comes from a cache.
            if (cached)
                Camera.CachedLayers = new LayerCache(-10, 10, stripPixels: 16);
            for (var i = 0; i < 10; i++)
            {
                // Each square gets its own colour, so a wrong order or a leftover shows: square 9
                // is (193, 83, 189). Squares 0, 3, 6 and 9 have alpha 160, so that drawing one
                // again over its own old pixels would darken or tint the blend and fail the
                // comparison.
                var color = new SKColor((byte)(40 + (i * 17)), (byte)(200 - (i * 13)), (byte)(90 + (i * 11)), (byte)(i % 3 == 0 ? 160 : 255));
                // The bounds asserted in the tests rest on this layout. Square 3 is one unit wide
                // at (4.5, 4.6), square 5 is three units wide at (2.5, 6.8) and square 8 is three
                // units wide at (1.5, 10.1); a change to these formulas means working those bounds
                // out again.
                Squares.Add(Fixture.AddSquare($"s{i}", color, new Vector2(1.5f + (i % 4), 1.3f + (i * 1.1f)), 1f + (i % 3), order: i));
            }
            Above = Fixture.AddSquare("above", SKColors.White, new Vector2(3, 6), 1.5f);
            // Layer 20 lies outside the cached band of -10 to 10, so this square stays out of the
            // strips and is drawn over them.
            using (Fixture.Run.Enter())
                Above.SortingLayer = 20;
        }

        public DrawFixture Fixture { get; }

        public Camera Camera { get; }

        public List<SpriteRenderer> Squares { get; } = [];

        public SpriteRenderer Above { get; }

        /// <summary>
        /// Read it straight after the frame in question: the next Do replaces what it reports.
        /// </summary>
        public FrameDamage Damage => Fixture.Draw.Damage;

        /// <summary>
        /// The change runs inside the entered run, so lookups such as GameObject.Find reach this
        /// scene and not its twin. The run is left again before Step draws exactly one frame, which
        /// gives one damage result for each call.
        /// </summary>
        public void Do(Action<Scene> change)
        {
            using (Fixture.Run.Enter())
                change(this);
            Fixture.Step();
        }

        public void Dispose() => Fixture.Dispose();
    }

    /// <summary>
    /// Runs the change once in each scene, so the delegate must work only through its argument or
    /// the entered run; an object captured from one scene would be changed twice and the other left
    /// alone. A test that has no change to make passes an empty action and still gets a frame and a
    /// full comparison.
    /// </summary>
    private static void Both(Scene whole, Scene kept, Action<Scene> change, string when, int levels = 1)
    {
        whole.Do(change);
        kept.Do(change);
        for (var y = 0; y < whole.Fixture.Target.Height; y++)
        {
            for (var x = 0; x < whole.Fixture.Target.Width; x++)
            {
                var expected = whole.Fixture.Pixel(x, y);
                var actual = kept.Fixture.Pixel(x, y);
                // The message names the step and the first differing pixel, as many steps share
                // one test and the loop stops at the first failure.
                Assert.True(Near(expected, actual, levels), $"{when}: pixel ({x}, {y}) is {actual}, drawn whole {expected}");
            }
        }
    }

    // The software rasteriser blends an image cut by a clip's edge through another path, a level apart at most.
    private static bool Near(SKColor a, SKColor b, int levels) =>
        Math.Abs(a.Red - b.Red) <= levels && Math.Abs(a.Green - b.Green) <= levels && Math.Abs(a.Blue - b.Blue) <= levels && Math.Abs(a.Alpha - b.Alpha) <= levels;

    /// <summary>
    /// The steps run in this order on one pair of scenes, and their effects pile up. Square 1 has
    /// to be hidden before it is shown, and square 4 stays in the list after it is destroyed, so no
    /// later step may use it. The added square goes to the end of the list and leaves the other
    /// indices as they were.
    /// </summary>
    private static readonly (string When, Action<Scene> Change)[] Changes =
    [
        ("at rest", _ => { }),
        ("a square moved", s => s.Squares[3].Transform.Position += new Vector3(0.7f, -0.4f, 0)),
        ("a square recoloured", s => s.Squares[2].Color = SKColors.OrangeRed),
        ("a square faded", s => s.Squares[5].Color = s.Squares[5].Color.WithAlpha(90)),
        ("a square hidden", s => s.Squares[1].GameObject.SetActive(false)),
        ("the square shown again", s => s.Squares[1].GameObject.SetActive(true)),
        ("a square brought to the front", s => s.Squares[0].SortingOrder = 50),
        ("a square scaled", s => s.Squares[6].Transform.LocalScale = new Vector3(1.6f, 0.7f, 1)),
        ("a square added", s => s.Squares.Add(s.Fixture.AddSquare("new", SKColors.Yellow, new Vector2(4, 4), 2f, order: 3))),
        ("a square destroyed", s => Engine.Scenes.GameObject.Destroy(s.Squares[4].GameObject)),
        ("two far apart moved", s =>
        {
            // Both moves fall in a single frame, from squares set 9.9 units apart in height, so
            // the damage has to take in two separate places at once.
            s.Squares[0].Transform.Position += new Vector3(0.2f, 0, 0);
            s.Squares[9].Transform.Position += new Vector3(-0.3f, 0.1f, 0);
        }),
        ("the layer above moved", s => s.Above.Transform.Position += new Vector3(0.5f, 0.5f, 0)),
        ("the camera's background changed", s => s.Camera.BackgroundColor = SKColors.DarkOliveGreen),
        ("the camera moved", s => s.Camera.Transform.Position += new Vector3(0, 0.8f, 0)),
        ("at rest again", _ => { }),
    ];

    [Fact]
    public void EveryKindOfChangeLooksAsTheWholeFrameDrawn()
    {
        // A new pair is built for each mode, as the changes leave the scenes altered. Both sides
        // get the same cached flag, so the caching cannot be what makes them differ.
        foreach (var cached in new[] { false, true })
        {
            using var whole = new Scene(keeps: false, cached);
            using var kept = new Scene(keeps: true, cached);
            foreach (var (when, change) in Changes)
                Both(whole, kept, change, $"{when}{(cached ? " over cached layers" : "")}");
        }
    }

    [Fact]
    public void NothingIsDrawnWhenNothingChangedAndOnlyTheMovedPixelsWhenSomethingMoved()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        Both(whole, kept, _ => { }, "first frame");
        // There is no earlier frame to keep yet, so the first one must be drawn whole.
        Assert.True(kept.Damage.IsWhole);
        Both(whole, kept, _ => { }, "at rest");
        Assert.True(kept.Damage.IsEmpty);
        // Both has just compared the pixels, so a count of zero means the kept picture was right
        // without a single renderer being drawn.
        Assert.Equal(0, kept.Fixture.Draw.DrawnCount);
        // A unit is ten pixels: a one-unit square moved by a tenth damages its old and new place, and a little more.
        Both(whole, kept, s => s.Squares[3].Transform.Position += new Vector3(0.1f, 0, 0), "moved a little");
        var rect = Assert.Single(kept.Damage.Rects);
        // One unit is 10 by 10 pixels; a move of one pixel covers 11 by 10, or 110 pixels. The
        // upper bound of 400, a box of 20 by 20, leaves room for the margin at the edges.
        Assert.InRange(rect.Width * rect.Height, 100, 400);
        Assert.True(whole.Damage.IsWhole);
        // Frames drawn elsewhere (screenshots) leave the kept surface's last frame as it was.
        using (kept.Fixture.Run.Enter())
            kept.Fixture.Draw.Screenshot().Dispose();
        // Turning the flag off for one draw stands for a frame drawn elsewhere. That draw reports
        // whole damage, yet with the flag on again the next resting frame must be empty, which
        // shows that the record of the kept frame outlived it.
        kept.Fixture.Draw.TargetKeepsFrames = false;
        kept.Fixture.Run.Draw();
        Assert.True(kept.Damage.IsWhole);
        kept.Fixture.Draw.TargetKeepsFrames = true;
        Both(whole, kept, _ => { }, "after a screenshot");
        Assert.True(kept.Damage.IsEmpty);
        // Forget drops the record of the kept frame, so the next frame is drawn whole even though
        // nothing in the scene changed.
        kept.Damage.Forget();
        Both(whole, kept, _ => { }, "after the surface lost its pixels");
        Assert.True(kept.Damage.IsWhole);
    }

    [Fact]
    public void WhatAClipHoldsIsDrawnAgainWhenTheClipMoves()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        foreach (var scene in new[] { whole, kept })
        {
            using (scene.Fixture.Run.Enter())
            {
                var holder = Engine.Scenes.GameObject.Create<RectTransform>("mask");
                holder.AddComponent<RectMask>();
                var rect = (RectTransform)holder.Transform;
                rect.SizeDelta = new Vector2(3, 3);
                rect.Position = new Vector3(3, 5, 0);
                // From here the square is the mask's child, which is why the steps below reach the
                // mask through Squares[4].Transform.Parent.
                scene.Squares[4].Transform.SetParent(holder.Transform, true);
            }
        }
        Both(whole, kept, _ => { }, "clipped");
        Both(whole, kept, s => s.Squares[4].Transform.Parent!.Position += new Vector3(0.6f, 0.3f, 0), "the clip moved");
        // Only the parent's SizeDelta is written, not the square's own transform or colour, so the
        // change has to be noticed through the clip.
        Both(whole, kept, s => ((RectTransform)s.Squares[4].Transform.Parent!).SizeDelta = new Vector2(1.5f, 4), "the clip resized");
        Both(whole, kept, _ => { }, "at rest");
        Assert.True(kept.Damage.IsEmpty);
    }

    [Fact]
    public void WhatChangesUnderAnOpaquePanelIsNotDrawnAgainWhereThePanelHidesIt()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        foreach (var scene in new[] { whole, kept })
        {
            // The panel is added to both scenes before their first frame, so it counts as part of
            // the resting picture and not as a change.
            using (scene.Fixture.Run.Enter())
            {
                // Five units, opaque but for a sixteenth at each edge, over all of square 5 but its left part.
                var panel = scene.Fixture.AddSquare("panel", SKColors.Beige, new Vector2(4f, 6.8f), 5f, order: 30);
                panel.Sprite = new Sprite(panel.Sprite!.Source, pixelsPerUnit: panel.Sprite.PixelsPerUnit) { Opaque = new SpriteBorder(0.25f, 0.25f, 0.25f, 0.25f) };
            }
        }
        Both(whole, kept, _ => { }, "first frame");
        Both(whole, kept, _ => { }, "at rest");
        // Square 5 (three units wide, from x 1) reaches past the panel's left edge: only that part is drawn again.
        Both(whole, kept, s => s.Squares[5].Color = SKColors.OrangeRed, "recoloured under the panel");
        var rect = Assert.Single(kept.Damage.Rects);
        // Square 5 spans pixels 10 to 40 across. The panel starts at pixel 15 and its opaque part
        // a sixteenth of 50 further in, at about 18, so the visible strip runs from 10 to about
        // 18; the bound of 22 allows for the margin.
        Assert.True(rect.Left < 15 && rect.Right <= 22, $"damage {rect} is not the part left of the panel");
        (string When, Action<Scene> Change)[] unhidden =
        [
            ("the panel moved", s => s.Fixture.Draw.List.Entries.Select(e => e.Renderer).OfType<SpriteRenderer>().First(r => r.GameObject.Name == "panel").Transform.Position += new Vector3(0.6f, 0, 0)),
            ("moved again under the panel", s => s.Squares[5].Transform.Position += new Vector3(-0.3f, 0.2f, 0)),
            ("the panel faded", s => s.Fixture.Draw.List.Entries.Select(e => e.Renderer).OfType<SpriteRenderer>().First(r => r.GameObject.Name == "panel").Color = SKColors.Beige.WithAlpha(120)),
            ("recoloured under the faded panel", s => s.Squares[5].Color = SKColors.Teal),
            ("the layer above moved over the panel", s => s.Above.Transform.Position += new Vector3(0.4f, 1.2f, 0)),
        ];
        // These steps also pile up. Moving the panel bares pixels it used to hide, and fading it
        // to alpha 120 ends its hiding altogether, so the recolouring after that must show
        // through. Only the pixels are checked, since a wrongly skipped area would show there.
        foreach (var (when, change) in unhidden)
            Both(whole, kept, change, when);
    }

    [Fact]
    public void ParticlesAndTouchAreasDamageOnlyWhereParticlesFlyAndNothingOnceTheyAreGone()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        foreach (var scene in new[] { whole, kept })
        {
            using (scene.Fixture.Run.Enter())
            {
                scene.Squares[2].GameObject.AddComponent<Engine.Input.BoxCollider2D>();
                var burst = new Engine.Scenes.GameObject("burst");
                burst.Transform.Position = new Vector3(2, 3, 0);
                var particles = burst.AddComponent<Engine.Particles.ParticleSystem>();
                // The same seed gives both scenes the same flight; without it the pixel comparison
                // would fail on chance alone.
                particles.Seed = 11;
                particles.Looping = false;
                // Emission stops after 0.2 seconds and a particle lives 0.3, so all are gone by
                // 0.5 seconds. The 40 frames below must outlast that for the empty damage at the
                // end to hold.
                particles.Duration = 0.2f;
                particles.RateOverTime = 40;
                particles.StartLifetime = 0.3f;
                particles.StartSpeed = 4f;
                particles.StartSize = 0.6f;
                particles.SortingOrder = 40;
            }
        }
        Both(whole, kept, _ => { }, "first frame");
        var most = 0;
        for (var i = 0; i < 40; i++)
        {
            Both(whole, kept, _ => { }, $"particles at frame {i}");
            Assert.False(kept.Damage.IsWhole, $"frame {i}: particles damaged the whole surface");
            most = Math.Max(most, kept.Damage.Rects.Sum(r => r.Width * r.Height));
        }
        // The largest frame must damage at least one pixel, which proves that particles were drawn
        // at all, and at most 3000, half of the surface.
        Assert.InRange(most, 1, 60 * 100 / 2);
        Both(whole, kept, _ => { }, "the particles gone");
        Assert.True(kept.Damage.IsEmpty);
        Both(whole, kept, s => s.Squares[2].Transform.Position += new Vector3(0.5f, 0, 0), "a square with a touch area moved");
        // Square 2 is 30 pixels wide and moves by 5, so about 35 pixels are expected; a touch area
        // that added damage of its own would bring a second rectangle or a wider one.
        Assert.InRange(Assert.Single(kept.Damage.Rects).Width, 1, 50);
    }

    [Fact]
    public void WhatChangesEveryFrameIsALoopOnceItHasForLoopFramesAndWhatBeginsBesideItIsFresh()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        // Turns square 3 by 0.05 radians, about three degrees, so its pixels change on every frame
        // it is called.
        static void Turn(Scene s) => s.Squares[3].Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.05f);
        Both(whole, kept, _ => { }, "first frame");
        Assert.Equal(60 * 100, kept.Damage.FreshArea);
        // In round i the square has turned for i + 1 frames, so the last round is frame number
        // LoopFrames and must still count as fresh. The turn after the loop is the first that may
        // not.
        for (var i = 0; i < FrameDamage.LoopFrames; i++)
        {
            Both(whole, kept, Turn, $"turning, frame {i}");
            Assert.True(kept.Damage.FreshArea > 0, $"frame {i}: a square turning for {i + 1} frames is already a loop");
        }
        Both(whole, kept, Turn, "turning on");
        // A loop is still drawn again each frame; only its share of the fresh area drops to zero.
        Assert.False(kept.Damage.IsEmpty);
        Assert.Equal(0, kept.Damage.FreshArea);
        // A square moved beside the loop is fresh, and only it.
        Both(whole, kept, s => { Turn(s); s.Squares[8].Transform.Position += new Vector3(0.1f, 0, 0); }, "a square moved beside the loop");
        var all = kept.Damage.Rects.Sum(r => (long)r.Width * r.Height);
        // The fresh area has to hold the moved square but stay below the whole damage, because the
        // turning square's pixels are in the total and not in the fresh part.
        Assert.InRange(kept.Damage.FreshArea, 100, all - 1);
        // Stopped for a frame, the loop begins again as a change.
        Both(whole, kept, _ => { }, "the loop paused");
        Both(whole, kept, Turn, "the loop again");
        Assert.True(kept.Damage.FreshArea > 0);
    }

    [Fact]
    public void AMeshDamagesOnlyWhereItLiesAndNothingAtRest()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        foreach (var scene in new[] { whole, kept })
        {
            using (scene.Fixture.Run.Enter())
            {
                var renderer = new Engine.Scenes.GameObject("mesh").AddComponent<MeshRenderer>();
                renderer.SortingOrder = 30;
                renderer.Mesh.AddVertex(new Vector3(1, 1, 0), SKColors.Gold, Vector2.Zero);
                renderer.Mesh.AddVertex(new Vector3(3, 1, 0), SKColors.Gold, Vector2.Zero);
                renderer.Mesh.AddVertex(new Vector3(2, 3, 0), SKColors.Gold, Vector2.Zero);
                renderer.Mesh.AddTriangle(0, 1, 2);
            }
        }
        // Looks the mesh up by name in whichever run is entered, so one delegate serves both
        // scenes. It must be called from inside a change.
        static MeshRenderer Mesh() => Engine.Scenes.GameObject.Find("mesh")!.GetComponent<MeshRenderer>()!;
        Both(whole, kept, _ => { }, "first frame");
        Both(whole, kept, _ => { }, "at rest");
        Assert.True(kept.Damage.IsEmpty);
        // The vertex is written straight into the list, so MarkChanged follows to announce the
        // edit.
        Both(whole, kept, _ => { Mesh().Mesh.Vertices[2] = new Vector3(2.5f, 3.5f, 0); Mesh().Mesh.MarkChanged(); }, "a vertex moved");
        var rect = Assert.Single(kept.Damage.Rects);
        // The old and new triangles together span x 1 to 3 and y 1 to 3.5, or 20 by 25 pixels, 500
        // in all, which lies well inside the bounds of 200 and 1600.
        Assert.InRange(rect.Width * rect.Height, 200, 40 * 40);
        Both(whole, kept, _ => Mesh().Color = SKColors.Teal, "the mesh tinted");
        Assert.False(kept.Damage.IsWhole);
    }

    [Fact]
    public void ARoundGlowTurningDamagesItsCircleBoxAndLooksAsDrawnWhole()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        using var surface = SKSurface.Create(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Half violet, half yellow: turned, most of its pixels change, and one left from the frame before shows.
        using (var paint = new SKPaint { Color = SKColors.Violet, IsAntialias = true })
        {
            surface.Canvas.DrawCircle(16, 16, 16, paint);
            // The clip keeps the second circle to the right half, so the left half stays violet.
            surface.Canvas.ClipRect(SKRect.Create(16, 0, 16, 32));
            paint.Color = SKColors.Yellow;
            surface.Canvas.DrawCircle(16, 16, 16, paint);
        }
        using var art = surface.Snapshot();
        foreach (var scene in new[] { whole, kept })
        {
            using (scene.Fixture.Run.Enter())
            {
                var glow = new Engine.Scenes.GameObject("glow").AddComponent<SpriteRenderer>();
                // 32 pixels at 8 to the unit make the glow four units wide, which is 40 pixels on
                // the surface.
                glow.Sprite = new Sprite(new RasterImage(art), pixelsPerUnit: 8);
                glow.Transform.Position = new Vector3(3, 5, 0);
                glow.SortingOrder = 30;
                // The picture is a disc that touches the sides of its square, so the corners are
                // empty and turning never carries it outside its circle. This flag lets the damage
                // rest on that circle; set on art with filled corners it would leave them undrawn.
                glow.DrawsWithinEllipse = true;
            }
        }
        Both(whole, kept, _ => { }, "first frame");
        Both(whole, kept, _ => { }, "at rest");
        for (var i = 0; i < 4; i++)
        {
            // Where the damage's edge cuts a turned picture's quad, the rasteriser samples it through another path, and
            // its soft rim lands some levels apart; a pixel left from the frame before is tens of levels off.
            Both(whole, kept, _ => Engine.Scenes.GameObject.Find("glow")!.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 8),
                $"the glow turned {i + 1} eighths of a half", levels: 16);
            // Four units is forty pixels: its box and the margin of its edge, not the box of its turned corners (57).
            var rect = Assert.Single(kept.Damage.Rects);
            Assert.InRange(rect.Width, 40, 47);
            Assert.InRange(rect.Height, 40, 47);
        }
    }

    [Fact]
    public void ManySmallChangesSpreadApartStayAFewSmallRectanglesAndNotTheBoxAroundThemAll()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        var dots = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            var name = $"dot{i}";
            dots.Add(name);
            // The dots stand in three columns two units apart and four rows 2.5 apart, so dot 7 is
            // at (3, 6). Each is only three pixels wide, with wide gaps between them.
            foreach (var scene in new[] { whole, kept })
                scene.Fixture.AddSquare(name, SKColors.White, new Vector2(1 + (2 * (i % 3)), 1 + (2.5f * (i / 3))), 0.3f, order: 40);
        }
        Both(whole, kept, _ => { }, "first frame");
        Both(whole, kept, _ => { }, "at rest");
        Both(whole, kept, _ =>
        {
            foreach (var name in dots)
                Engine.Scenes.GameObject.Find(name)!.Transform.Position += new Vector3(0.1f, 0, 0);
        }, "twelve dots moved");
        // The box around them all is two thirds of the surface.
        Assert.InRange(kept.Damage.Rects.Count, 2, 8);
        // A dot moved by one pixel touches about 4 by 3 pixels, so twelve of them need few. The
        // bound of 2000 leaves room for margins and for joining some neighbours, but not for one
        // box around them all.
        Assert.InRange(kept.Damage.Rects.Sum(r => r.Width * r.Height), 1, 60 * 100 / 3);
    }

    [Fact]
    public void AChainOfOverlappingChangesIsNotJoinedIntoTheBoxAroundItAll()
    {
        using var whole = new Scene(keeps: false);
        using var kept = new Scene(keeps: true);
        for (var i = 0; i < 3; i++)
        {
            // Each link is two units wide and set 1.6 further along both axes, so neighbours
            // overlap by 0.4 units, four pixels, only at their corners.
            foreach (var scene in new[] { whole, kept })
                scene.Fixture.AddSquare($"link{i}", SKColors.White, new Vector2(1.5f + (1.6f * i), 1.5f + (1.6f * i)), 2f, order: 40);
        }
        Both(whole, kept, _ => { }, "first frame");
        Both(whole, kept, _ =>
        {
            for (var i = 0; i < 3; i++)
                Engine.Scenes.GameObject.Find($"link{i}")!.Transform.Position += new Vector3(0.1f, 0, 0);
        }, "the chain moved");
        // Joined link by link, it would be one box of 54 by 54 pixels.
        Assert.Equal(3, kept.Damage.Rects.Count);
    }
}
