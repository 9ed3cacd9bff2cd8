/*
 * Fills the overlay's picture frames from the new chapter's icons and reports its showing and
 * closing. The frames must be in TileIcons before OnScreenLoaded runs, since it picks one icon for
 * each frame found there.
 */
using Quorvex.UI.Screens;
using Quorvex.UI.Utilities;
using Tiles.Core.GameTypes;

namespace Tiles.Progression.TilesUnlocked;

/// <summary>A handful of the new chapter's tile pictures, in random order.</summary>
public sealed class TilesUnlockedOverlayScreen : UIScreen<TilesUnlockedOverlayIntent>
{
    private ITileIconProvider? tileIconProvider;
    private ITileIconCountProvider? tileIconCountProvider;
    private TilesUnlockedOverlayAnalytics? analytics;

    public List<Image> TileIcons { get; } = [];

    [Inject]
    public void Inject(ITileIconProvider tileIconProvider, ITileIconCountProvider tileIconCountProvider, TilesUnlockedOverlayAnalytics analytics)
    {
        this.tileIconProvider = tileIconProvider;
        this.tileIconCountProvider = tileIconCountProvider;
        this.analytics = analytics;
    }

    protected override void OnScreenLoaded()
    {
        var offset = Intent?.IconsOffset ?? 0;
        var count = tileIconCountProvider?.IconsCount ?? 0;
        var textures = new List<Sprite?>();
        // With no icons at all there is nothing to pick from: the frames stay empty.
        if (count > 0)
        {
            // Takes consecutive icons from the offset and wraps at the end of the set: with offset
            // 38, 40 icons and 4 frames it takes 38, 39, 0 and 1.
            for (var i = 0; i < TileIcons.Count; i++)
                textures.Add(tileIconProvider?.GetIcon((i + offset) % count));
        }
        // Only the order is random; the set of pictures is fixed by the offset.
        textures.Shuffle();
        for (var i = 0; i < TileIcons.Count; i++)
        {
            TileIcons[i].Sprite = i < textures.Count ? textures[i] : null;
            // A frame without a picture is switched off instead of being drawn empty.
            TileIcons[i].Enabled = TileIcons[i].Sprite is not null;
        }
        analytics?.LogScreenShown(Intent?.Level ?? 0);
    }

    public void OnCloseButtonClick()
    {
        analytics?.LogCloseButtonClicked();
        Close();
    }
}
