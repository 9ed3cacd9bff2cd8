using Tiles.BoardView.Art;
using Tiles.BoardView.Golden.Data;
using Tiles.Tests.Core;

namespace Tiles.Tests.LiveOpsEvents.GoldenTiles;

/// <summary>
/// A golden tile tints its icon by the colour and filter letters that end the icon's name: every icon the game ships,
/// on disk and in the board's catalogue, carries two that the tint knows.
/// </summary>
public sealed class GoldenTileIconNamesTests
{
    [Fact]
    public void Every_shipped_tile_icon_ends_in_a_colour_letter_and_a_filter_letter()
    {
        using var log = new LogCapture();
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "Art", "Board", "Icons");
        var names = Directory.GetFiles(folder, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            .Concat(BoardArtCatalogue.Icons).Concat(BoardArtCatalogue.SpecialIcons).Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(names.Count >= BoardArtCatalogue.Icons.Count);
        var data = new GoldenTileIconColorProcessorData();
        var refused = names.Where(name => !data.ValidateSpriteName(name)).ToList();
        foreach (var entry in log.Errors.ToList())
            log.Expect(entry);
        Assert.True(refused.Count == 0, "icons the golden tint cannot read: " + string.Join(", ", refused));
    }
}
