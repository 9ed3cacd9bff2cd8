/*
 * Tests the custom UI graphics at two levels: most cases rebuild a mesh and compare its vertices,
 * while the glow is read from its rect and the tinted body from a captured pixel. Each boots
 * CanvasApp, whose screen canvas becomes the parent of the graphics that Add creates. Sizes are
 * round numbers, so expected positions can be worked out by hand.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Hosting;
using Engine.Particles;
using Engine.Scenes;
using Engine.UI;
using Engine.UI.Graphics;
using Harness;
using SkiaSharp;
using Tiles.UI.Effects;

namespace Tiles.Tests.UI.Effects;

public sealed class GraphicEffectsTests
{
    /// <summary>
    /// Canvas is filled in by Start, so it can be used only once the harness has booted the app.
    /// </summary>
    private sealed class CanvasApp : IApp
    {
        public Canvas Canvas { get; private set; } = null!;

        public void Start(EngineHost host) => Canvas = Canvas.CreateScreenCanvas("Effects");

        public void Stop() { }
    }

    /// <summary>
    /// The size is set before the component is added, so the component never sees a default rect.
    /// </summary>
    private static T Add<T>(AppHarness harness, Vector2 size) where T : Component, new()
    {
        var node = GameObject.Create<RectTransform>(typeof(T).Name);
        node.Transform.SetParent(((CanvasApp)harness.App).Canvas.Transform, false);
        ((RectTransform)node.Transform).SizeDelta = size;
        return node.AddComponent<T>();
    }

    [Fact]
    public void AStarburstDrawsOneTriangleARayAndNothingWithoutSegments()
    {
        using var harness = AppHarness.Boot(() => new CanvasApp());
        using var _ = harness.Runtime.Enter();
        var burst = Add<StarburstGraphic>(harness, new Vector2(200, 200));
        burst.segments = 0;
        Assert.Equal(0, burst.RebuildMesh().CurrentVertCount);
        burst.segments = 16;
        var mesh = burst.RebuildMesh();
        // Sixteen rays of three vertices each make 48, with no vertex shared between rays.
        Assert.Equal((48, 48), (mesh.CurrentVertCount, mesh.CurrentIndexCount));
        // Even rays are 18 degrees wide and the first is centred at 22.5 degrees, its outer ends 100 from the pivot.
        var p0 = mesh.Vertices[0].Position;
        // The first ray begins at 22.5 - 9 = 13.5 degrees, so x is -100 * cos(13.5°), about
        // -97.24.
        Assert.Equal(-100f * MathF.Cos(13.5f * MathF.PI / 180f), p0.X, 2);
        Assert.Equal(Vector3.Zero, mesh.Vertices[2].Position);
    }

    [Fact]
    public void AGradientSplitsAPlainImageAtItsInnerKeys()
    {
        using var harness = AppHarness.Boot(() => new CanvasApp());
        using var _ = harness.Runtime.Enter();
        var image = Add<Image>(harness, new Vector2(100, 100));
        var gradient = image.GameObject.AddComponent<MultiplyGradientColor>();
        gradient.SetGradientColor(ColorGradient.Between(SKColors.Red, SKColors.Blue));
        var mesh = image.RebuildMesh();
        Assert.Equal(6, mesh.CurrentVertCount);
        // Corners run bottom left, top left, top right, then top right, bottom right, bottom left,
        // so red on the left turns blue on the right.
        Assert.Equal([SKColors.Red, SKColors.Red, SKColors.Blue, SKColors.Blue, SKColors.Blue, SKColors.Red], mesh.Vertices.Select(v => v.Color));
        Assert.Equal(new Vector3(-50, -50, 0), mesh.Vertices[0].Position);
        Assert.Equal(new Vector3(-50, 50, 0), mesh.Vertices[1].Position);
        // The inner key at 0.5 cuts the quad into two strips of six vertices.
        gradient.SetGradientColor(new ColorGradient((0f, SKColors.White), (0.5f, SKColors.Green), (1f, SKColors.White)));
        gradient.multiplyVertexColor = true;
        mesh = image.RebuildMesh();
        Assert.Equal(12, mesh.CurrentVertCount);
        // White multiplied by white is expected as 254 in each channel, alpha included, not 255.
        Assert.Equal(new SKColor(254, 254, 254, 254), mesh.Vertices[0].Color);
        // A single key leaves no span between keys, so nothing is drawn.
        gradient.SetGradientColor(new ColorGradient((0f, SKColors.White)));
        Assert.Equal(0, image.RebuildMesh().CurrentVertCount);
    }

    [Fact]
    public void MovedCornersLandOnTheQuadAndPositionsPastTheMeshAreDropped()
    {
        using var harness = AppHarness.Boot(() => new CanvasApp());
        using var _ = harness.Runtime.Enter();
        var image = Add<ImageVertexPositionSetter>(harness, new Vector2(100, 100));
        image.RefreshVertices();
        Assert.Equal(6, image.vertices!.Length);
        image.vertices = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0), new(5, 0, 0)];
        var mesh = image.RebuildMesh();
        // Six positions land on four corners in the order 0, 1, 2, 2, 3, 0, and the later write
        // wins: corner 0 ends with 5 and corner 2 with 3.
        Assert.Equal([5f, 1f, 3f, 4f], mesh.Vertices.Select(v => v.Position.X));
        image.vertices = [.. Enumerable.Range(0, 12).Select(i => new Vector3(i, 0, 0))];
        Assert.Equal(4, image.RebuildMesh().CurrentVertCount);
    }

    /// <summary>
    /// Width runs from 10 at the minimum to 60 at the maximum: 320 is halfway from 128 to 512,
    /// giving 35. When minimum equals maximum the range is empty and the result stays 10, even for
    /// a diagonal of 900.
    /// </summary>
    [Theory]
    [InlineData(128f, 128f, 512f, 10f)]
    [InlineData(512f, 128f, 512f, 60f)]
    [InlineData(320f, 128f, 512f, 35f)]
    [InlineData(900f, 200f, 200f, 10f)]
    public void AGlowGrowsWithTheDiagonalOfWhatItLights(float diagonal, float min, float max, float expected)
    {
        using var harness = AppHarness.Boot(() => new CanvasApp());
        using var _ = harness.Runtime.Enter();
        // A square's diagonal is its side times the square root of two.
        var side = diagonal / MathF.Sqrt(2);
        var reference = Add<Image>(harness, new Vector2(side, side));
        var glow = Add<ScaledGlowSetter>(harness, Vector2.Zero);
        glow.rectTransformToScale = (RectTransform)glow.Transform;
        glow.rectTransformToReference = reference.RectTransform;
        glow.referenceMinMax = new Vector2(min, max);
        harness.Step();
        Assert.Equal(expected, ((RectTransform)glow.Transform).SizeDelta.X, 2);
    }

    [Fact]
    public void ATintableBodyMapsItsGreyArtBetweenItsColoursThroughItsOwnMaterial()
    {
        using var harness = AppHarness.Boot(() => new CanvasApp());
        Material material;
        using (harness.Runtime.Enter())
        {
            // The shaders must be installed before Shader.Find looks one up by name below.
            UiEffectShaders.Install(harness.Runtime);
            var body = Add<Image>(harness, new Vector2(1080, 1920));
            body.Color = new SKColor(128, 128, 128);
            using (harness.Runtime.Objects.DeferActivation())
            {
                var setter = body.GameObject.AddComponent<TintableUiShaderSetter>();
                // Reset runs before the shader and colours are assigned, so the values given here
                // are the ones in force on activation.
                setter.Reset();
                setter.buttonShader = Shader.Find(UiEffectShaders.TintableButton);
                setter.darkColor = new SKColor(40, 0, 80);
                setter.lightColor = new SKColor(255, 200, 255);
            }
            material = body.Material!;
            Assert.Equal(new SKColor(40, 0, 80), material.GetColor("_DarkColor"));
        }
        harness.Step();
        using var picture = harness.Capture();
        var pixel = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        // Grey 128 is about halfway, so a linear blend gives roughly (148, 100, 168). Untinted
        // grey has equal channels and would fail.
        Assert.True(pixel.Red > 120 && pixel.Green < pixel.Red && pixel.Blue > pixel.Green, pixel.ToString());
    }
}
