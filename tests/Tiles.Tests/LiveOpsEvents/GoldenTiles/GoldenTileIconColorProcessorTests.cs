/*
 * Runs the tint processor on a bare game object and reads the result back from the renderer's
 * material, comparing luminance weight, filter flag and icon texture with either the tinted or the
 * untouched values.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scenes;
using SkiaSharp;
using Tiles.BoardView.Golden;
using Tiles.BoardView.Golden.Data;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

/// <summary>The golden material of one icon: tinted by the icon name's two letters, and left alone when the name has none to read.</summary>
public sealed class GoldenTileIconColorProcessorTests
{
    [Theory]
    [InlineData("leaf_GT", true)]
    [InlineData("GT", true)]
    [InlineData("T", false)]
    [InlineData("", false)]
    public void An_icon_named_with_its_two_letters_is_tinted_and_a_shorter_name_leaves_the_material_alone(string name, bool tinted)
    {
        using var log = new LogCapture();
        var tile = new GameObject("Golden tile");
        var renderer = tile.AddComponent<GoldenTileRenderer>();
        // Set before the processor runs, since this is the material it has to tint.
        renderer.SharedMaterial = new Material(Shader.Default, "Golden");
        var processor = tile.AddComponent<GoldenTileIconColorProcessor>();
        // Injected by hand, because no container builds this object.
        processor.Inject(new GoldenTileIconColorProcessorData());
        // The pixels do not matter: the test only checks that the icon's own source ends up as the
        // texture.
        using var bitmap = new SKBitmap(4, 4);
        var icon = new Sprite(new RasterImage(SKImage.FromBitmap(bitmap)), name: name);

        processor.SetUpGoldenTileMaterial(icon);

        var material = renderer.SharedMaterial!;
        Assert.Equal(tinted, processor.Texture is not null);
        // For a short name the zero vector shows that nothing was written.
        Assert.Equal(tinted ? new Vector4(GoldenTileColorLuminanceVectors.Green, 0) : Vector4.Zero, material.GetVector(GoldenMaterialProperties.LuminanceWeight));
        Assert.Equal(tinted ? 1f : 0f, material.GetFloat(GoldenMaterialProperties.IsGreenFilter));
        Assert.Equal(tinted ? icon.Source : null, material.GetTexture(GoldenMaterialProperties.IconTexture));
        // Too short a name is passed over without an error in the log.
        Assert.Empty(log.Errors);
    }
}
