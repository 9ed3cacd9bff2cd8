/*
 * Compares a camera that draws a band of sorting layers from cached strips with one that draws the
 * same scene live, and expects identical pixels. Tests build a live and a cached Scene and drive
 * them through Both, which applies the change, steps a frame and then calls AssertSame.
 * StripsPainted is noted at one point and compared later, to show that the cache was reused and
 * not painted anew. Several frames of steady movement come before such a note, because the cache
 * needs time to start treating a renderer as animating.
 */
using System.Numerics;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

/// <summary>A camera's cached band looks exactly as the same renderers drawn live, while scrolling and as they change.</summary>
public sealed class LayerCacheTests
{
    /// <summary>
    /// The two sides differ only in whether the camera has a LayerCache; squares, colours and
    /// positions come from the same formulas.
    /// </summary>
    private sealed class Scene : IDisposable
    {
        public Scene(bool cached)
        {
            Fixture = new DrawFixture(60, 100);
            Camera = Fixture.AddCamera(new SKColor(0x20, 0x30, 0x40));
            if (cached)
                Camera.CachedLayers = Cache = new LayerCache(-10, 10, stripPixels: 16);
            // Overlapping squares of several sizes down a world three screens tall, one on a layer above the band.
            for (var i = 0; i < 12; i++)
            {
                var color = new SKColor((byte)(40 + (i * 17)), (byte)(200 - (i * 13)), (byte)(90 + (i * 11)));
                // Later tests count on these overlaps. Square 1 spans heights 3.2 to 6.2, square 2
                // from 5.1 to 9.1 and square 3 from 8.5 to 10.5, so square 2 touches both of its
                // neighbours while 1 and 3 stay apart.
                Squares.Add(Fixture.AddSquare($"s{i}", color, new Vector2(1.5f + (i % 4), 2.3f + (i * 2.4f)), 2f + (i % 3), order: i));
            }
            Above = Fixture.AddSquare("above", SKColors.White, new Vector2(3, 6), 1.5f);
            // Layer 20 is above the cached band of -10 to 10, so this square is drawn live over
            // the strips.
            using (Fixture.Run.Enter())
                Above.SortingLayer = 20;
        }

        public DrawFixture Fixture { get; }

        public Camera Camera { get; }

        /// <summary>
        /// Null on the live side, so the tests read it only from the cached scene.
        /// </summary>
        public LayerCache? Cache { get; }

        public List<SpriteRenderer> Squares { get; } = [];

        public SpriteRenderer Above { get; }

        /// <summary>
        /// Applies the change undrawnBefore + 1 times: once for each step that is not drawn and
        /// once more for the drawn one. With undrawnBefore at 2, a move of 0.05 shifts a square by
        /// 0.15 between two drawn frames.
        /// </summary>
        public void Do(Action<Scene> change, int undrawnBefore = 0)
        {
            for (var i = 0; i < undrawnBefore; i++)
            {
                using (Fixture.Run.Enter())
                    change(this);
                Fixture.Step(draw: false);
            }
            using (Fixture.Run.Enter())
                change(this);
            // What the surface held must not show through: the cached view's strips stand in for every clear.
            Fixture.Target.BeginFrame().Clear(SKColors.Magenta);
            Fixture.Step();
        }

        public void Dispose() => Fixture.Dispose();
    }

    private static void AssertSame(Scene live, Scene cached, string when)
    {
        for (var y = 0; y < live.Fixture.Target.Height; y++)
        {
            for (var x = 0; x < live.Fixture.Target.Width; x++)
            {
                var expected = live.Fixture.Pixel(x, y);
                var actual = cached.Fixture.Pixel(x, y);
                // The colours must be equal to the last level, so even a slight difference in
                // blending fails.
                Assert.True(expected == actual, $"{when}: pixel ({x}, {y}) is {actual}, drawn live {expected}");
            }
        }
    }

    private static void Both(Scene live, Scene cached, Action<Scene> change, string when, int undrawnBefore = 0)
    {
        live.Do(change, undrawnBefore);
        cached.Do(change, undrawnBefore);
        AssertSame(live, cached, when);
    }

    [Fact]
    public void ScrollingAndChangesLookAsDrawnLive()
    {
        using var live = new Scene(cached: false);
        using var cached = new Scene(cached: true);
        Both(live, cached, _ => { }, "at rest");
        Assert.True(cached.Cache!.StripsPainted > 0);
        // Whole pixels at ten a unit, up the world and back.
        for (var step = 1; step <= 12; step++)
            Both(live, cached, s => s.Camera.Transform.Position += new Vector3(0, 1.3f, 0), $"scrolled {step} steps up");
        // The count is taken after the scrolling, so the resting frame that follows must find all
        // its strips painted already.
        var painted = cached.Cache.StripsPainted;
        Both(live, cached, _ => { }, "resting again");
        Assert.Equal(painted, cached.Cache.StripsPainted);

        // The steps up came to 12 times 1.3, or 15.6 units, so this leaves the camera 1.6 above
        // its start, over strips it has passed before.
        Both(live, cached, s => s.Camera.Transform.Position -= new Vector3(0, 14f, 0), "back near the start");
        Both(live, cached, s => s.Squares[2].Color = SKColors.OrangeRed, "a square recoloured");
        Both(live, cached, s => s.Squares[3].Transform.Position += new Vector3(0.7f, -0.4f, 0), "a square moved");
        Both(live, cached, s => s.Squares[1].GameObject.SetActive(false), "a square hidden");
        Both(live, cached, s => s.Squares[1].GameObject.SetActive(true), "the square shown again");
    }

    [Fact]
    public void AnAnimatingRendererIsDrawnLiveBelowWhatCoversIt()
    {
        using var live = new Scene(cached: false);
        using var cached = new Scene(cached: true);
        Both(live, cached, s => s.Camera.Transform.Position += new Vector3(0, 2f, 0), "scrolled");
        // Square 4 lies under square 5 (a higher order); it slides a little every frame.
        for (var frame = 0; frame < 40; frame++)
            Both(live, cached, s => s.Squares[4].Transform.Position += new Vector3(0.1f, 0, 0), $"animated frame {frame}");
        // After 40 frames of sliding, square 4 should be out of the strips. Ten more frames of
        // movement must therefore leave the count alone, while the exact comparison shows that
        // square 5 still covers it.
        var painted = cached.Cache!.StripsPainted;
        for (var frame = 0; frame < 10; frame++)
            Both(live, cached, s => s.Squares[4].Transform.Position -= new Vector3(0.1f, 0, 0), $"animated back, frame {frame}");
        Assert.Equal(painted, cached.Cache.StripsPainted);
        // At rest again, it goes back into the strips.
        for (var frame = 0; frame < 40; frame++)
            Both(live, cached, _ => { }, $"resting frame {frame}");
    }

    [Fact]
    public void OnlyWhatLiesOnAnAnimatingRenderersPixelsIsDrawnAgain()
    {
        using var live = new Scene(cached: false);
        using var cached = new Scene(cached: true);
        // Square 2 lies over square 1, see-through, so that drawing it twice would show; square 3 lies over
        // square 2, not over square 1.
        Both(live, cached, s => s.Squares[2].Color = s.Squares[2].Color.WithAlpha(128), "square 2 see-through");
        for (var frame = 0; frame < 40; frame++)
            Both(live, cached, s => s.Squares[1].Transform.Position += new Vector3(0.02f, 0, 0), $"animated frame {frame}");
        var painted = cached.Cache!.StripsPainted;
        // The profile is attached only now, so it lists what is drawn during the ten frames below
        // and nothing from the frames before.
        var draws = cached.Fixture.Draw.Profile = new DrawProfile();
        for (var frame = 0; frame < 10; frame++)
            Both(live, cached, s => s.Squares[1].Transform.Position -= new Vector3(0.02f, 0, 0), $"animated back, frame {frame}");
        Assert.Equal(painted, cached.Cache.StripsPainted);
        // Square 2 lies on the moving square 1 and has to be drawn again over it; square 3 touches
        // only square 2, so its pixels can stay as the strips hold them.
        Assert.Contains(draws.Parts, p => p.Part == "SpriteRenderer on s2");
        Assert.DoesNotContain(draws.Parts, p => p.Part == "SpriteRenderer on s3");
    }

    /// <summary>
    /// Runs with every second and with every third frame drawn. The cache must still see steady
    /// movement, although several moves pass between two draws.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnimatingWhileOnlySomeFramesAreDrawnPaintsNoStrips(int undrawnBetween)
    {
        using var live = new Scene(cached: false);
        using var cached = new Scene(cached: true);
        Both(live, cached, s => s.Camera.Transform.Position += new Vector3(0, 2f, 0), "scrolled");
        // A resting screen's loop moves on every frame, while only every second or third is drawn.
        for (var frame = 0; frame < 20; frame++)
            Both(live, cached, s => s.Squares[4].Transform.Position += new Vector3(0.05f, 0, 0), $"animated frame {frame}", undrawnBetween);
        var painted = cached.Cache!.StripsPainted;
        for (var frame = 0; frame < 10; frame++)
            Both(live, cached, s => s.Squares[4].Transform.Position -= new Vector3(0.05f, 0, 0), $"animated back, frame {frame}", undrawnBetween);
        Assert.Equal(painted, cached.Cache.StripsPainted);
    }
}
