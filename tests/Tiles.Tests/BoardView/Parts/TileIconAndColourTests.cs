/*
 * Checks how icon ids are turned into pictures and how the blocked tint is mixed. Sprites are
 * compared by reference, so tiny one-pixel images are enough to tell which entry of a set was
 * chosen. The icon sets are handed in through delegates, and no harness is booted.
 */
using Engine.Drawing;
using SkiaSharp;
using Tiles.Assets;
using Tiles.BoardView.Icons;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Parts;

public sealed class TileIconAndColourTests
{
    /// <summary>
    /// The id moves on by the offset and wraps at 30: 27 + 5 = 32 gives 2, and 29 + 1 gives 0. A
    /// negative offset is ignored, so -4 leaves 27 instead of 23.
    /// </summary>
    [Theory]
    [InlineData(27, 5, 2)]
    [InlineData(27, 0, 27)]
    [InlineData(27, -4, 27)]
    [InlineData(27, 30, 27)]
    [InlineData(29, 1, 0)]
    public void Saga_icons_shift_by_the_chapter_offset(int id, int offset, int expected)
    {
        var set = Enumerable.Range(0, 30).Select(i => Sprite.Create(SKImage.Create(new SKImageInfo(1, 1)))).ToList();
        var icons = new TileIconsProviderWithAbTest(() => Task.FromResult(new TileIconsContainer(set)));
        var model = new GameModel(new Tiles.Core.Stopwatches.StopwatchesContainerMock());
        model.Data = new GameModelData { IconsOffset = offset };
        var provider = new TileIconWithOffsetProvider(icons, model);
        Assert.Same(set[expected], provider.GetIcon(id));
        // Ids outside 0 to 29 get no picture and are not wrapped, even where the offset would
        // bring them into range, as with -1 + 5.
        Assert.Null(provider.GetIcon(-1));
        Assert.Null(provider.GetIcon(30));
    }

    [Fact]
    public void The_chain_answers_with_the_first_picture()
    {
        var a = Sprite.Create(SKImage.Create(new SKImageInfo(1, 1)));
        var magic = new MagicMatchTileIconProvider(new Tiles.Core.MagicMatch.MagicMatchTileIconData { Icon = a });
        // The empty chain in front answers null, so the search must go on to the magic match
        // provider, which knows -3 but not -2.
        var chain = new TileIconFromProviders([new TileIconFromProviders([]), magic]);
        Assert.Same(a, chain.GetIcon(-3));
        Assert.Null(chain.GetIcon(-2));
    }

    /// <summary>
    /// The result is white moved toward the tint by alpha / 255. For alpha 128 the red channel is
    /// 255 - (255 - 32) * 128 / 255, about 143 or 0x8F.
    /// </summary>
    [Theory]
    [InlineData(0, 0xFFFFFFFF)]
    [InlineData(255, 0xFF204060)]
    [InlineData(128, 0xFF8F9FAF)]
    public void A_blocked_tint_replaces_white_as_strongly_as_its_alpha(byte alpha, uint expected)
    {
        var colors = new TileColorProvider(new TileColorsContainer { BlockedColor = new SKColor(0x20, 0x40, 0x60, alpha) });
        var got = colors.GetColor(TileBrightness.Blocked);
        // The expected colour borrows the alpha of the result, so only red, green and blue are
        // compared.
        Assert.Equal(new SKColor(expected).WithAlpha(got.Alpha), got);
        Assert.Equal(SKColors.White, colors.GetColor(TileBrightness.Default));
    }

    /// <summary>
    /// Ids wrap at the size of the joined set: 40 % 30 = 10 with the defaults alone, and 40 % 31 =
    /// 9 with a bundle, which falls among its 12 pictures.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 10)]
    [InlineData(12, 31, 9)]
    public void Daily_icons_are_the_bundle_set_topped_up_from_the_default_set(int bundleCount, int expectedCount, int expectedIndexOfId40)
    {
        var defaults = Pictures(30);
        var bundle = Pictures(12).Take(bundleCount).ToList();
        var icons = new TileIconsProviderWithAbTest(() => Task.FromResult(new TileIconsContainer(defaults)));
        var provider = new TileIconAssetProviderAssetBundles(icons, new GameEvents(), () => bundleCount > 0 ? "scrapbook_icons" : null,
            (_, _) => new TileIconsAsset(bundle));
        Assert.Equal(expectedCount, provider.IconsCount);
        // Repeats the joining rule: with a bundle, the defaults before OffsetIndex are left out,
        // and 12 + 30 - 11 gives the 31 expected.
        var effective = bundle.Concat(defaults.Skip(bundleCount > 0 ? TileIconAssetProviderAssetBundles.OffsetIndex : 0)).ToList();
        Assert.Same(effective[expectedIndexOfId40], provider.GetIcon(40));
    }

    private static List<Sprite> Pictures(int count) =>
        Enumerable.Range(0, count).Select(_ => Sprite.Create(SKImage.Create(new SKImageInfo(1, 1)))).ToList();
}
