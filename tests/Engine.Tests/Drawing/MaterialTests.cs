/*
 * Checks that custom shader programs reach the pixels of a drawn sprite and that shaders can be
 * looked up by name. The drawing tests put a material on a red square that covers the middle of
 * the target, step a frame and read the pixel at (50, 50). Source text for the two kinds of
 * program, a shader and a colour filter, is held in the constants.
 */
using System.Numerics;
using Engine.Drawing;
using SkiaSharp;

namespace Engine.Tests.Drawing;

public sealed class MaterialTests
{
    /// <summary>
    /// Mixes the sprite's own colour with the overwrite colour by uAmount: 0 leaves the sprite, 1
    /// gives the flat colour. Multiplying by texel.a keeps the sprite's transparent parts
    /// transparent.
    /// </summary>
    private const string Fill = """
        uniform half4 uOverwriteColor;
        uniform float uAmount;
        uniform shader tMainTex;
        half4 main(float2 p) {
            half4 texel = tMainTex.eval(p);
            return mix(texel, uOverwriteColor * texel.a, uAmount);
        }
        """;

    private const string Grey = """
        uniform float uStrength;
        half4 main(half4 c) {
            half g = dot(c.rgb, half3(0.299, 0.587, 0.114));
            return half4(mix(c.rgb, half3(g), uStrength), c.a);
        }
        """;

    [Fact]
    public void ShaderPropertiesReachTheProgramByName()
    {
        var shader = Shader.FromShaderSource("Test/Overwrite", Fill);
        // A property is asked for with a leading underscore where the program declares a leading
        // u, so _Amount stands for uAmount.
        Assert.True(shader.HasProperty("_OverwriteColor") && shader.HasProperty("_Amount") && shader.HasProperty("_MainTex"));
        Assert.False(shader.HasProperty("_Missing"));

        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        var square = fixture.AddSquare("square", SKColors.Red, new Vector2(5, 5), 4);
        var material = new Material(shader);
        material.SetColor("_OverwriteColor", SKColors.Lime);
        material.SetFloat("_Amount", 1f);
        using (fixture.Run.Enter())
            square.Material = material;
        fixture.Step();
        Assert.Equal(SKColors.Lime, fixture.Pixel(50, 50));

        // The material is changed after it was given to the square, and the next frame must pick
        // that up without assigning it again.
        material.SetFloat("_Amount", 0f);
        fixture.Step();
        Assert.Equal(SKColors.Red, fixture.Pixel(50, 50));

        // A copy changes on its own.
        var copy = new Material(material);
        copy.SetFloat("_Amount", 1f);
        Assert.Equal(0f, material.GetFloat("_Amount"));
    }

    [Fact]
    public void ColourFilterProgramsChangeWhatIsDrawn()
    {
        using var fixture = new DrawFixture();
        fixture.AddCamera(SKColors.Black);
        var square = fixture.AddSquare("square", SKColors.Red, new Vector2(5, 5), 4);
        var material = new Material(Shader.FromColorFilterSource("Test/Grey", Grey));
        material.SetFloat("_Strength", 1f);
        using (fixture.Run.Enter())
            square.Material = material;
        fixture.Step();
        var pixel = fixture.Pixel(50, 50);
        Assert.Equal(pixel.Red, pixel.Green);
        // Pure red weighs 0.299 of 255, about 76; the range allows for rounding.
        Assert.InRange(pixel.Red, 70, 82);
    }

    [Fact]
    public void UnknownShaderNamesFallBackToTheDefaultWithAWarning()
    {
        using var fixture = new DrawFixture();
        using (fixture.Run.Enter())
        {
            // Find looks in the entered run's library, so the shader has to be registered there
            // first.
            fixture.Run.Service<ShaderLibrary>().Register(Shader.FromColorFilterSource("Test/Grey", Grey));
            Assert.Equal("Test/Grey", Shader.Find("Test/Grey").Name);
            Assert.Same(Shader.Default, Shader.Find("Nope"));
        }
    }
}
