/*
 * Hands out scrapbook sprites by pairing a cache key with a drawing method of ScrapbookArtSvg and
 * passing both to one shared SvgSprites store. ForCurrentRun keeps a single instance as a service
 * of the current runtime, so its callers share that store. UnmadeCellSprites walks the same
 * properties to have them made ahead of use, and Dispose releases the store.
 */
namespace Tiles.DailyChallenges.Art;

/// <summary>The scrapbook's sprites of one run, made from their SVG on first use and kept.</summary>
public sealed class ScrapbookArt : IDisposable
{
    public const int StickerCount = ScrapbookArtSvg.StickerCount;

    private readonly SvgSprites sprites = new();
    private bool cellSpritesMade;

    public static ScrapbookArt ForCurrentRun
    {
        get
        {
            var run = Runtime.Current;
            if (!run.TryGetService<ScrapbookArt>(out var art))
            {
                art = new ScrapbookArt();
                run.SetService(art);
            }
            return art;
        }
    }

    public Sprite Backpack => Get("backpack", ScrapbookArtSvg.Backpack);

    /// <summary>
    /// The remainder is used in both key and drawing, so variants 2 and 7 share "sticker.2" instead
    /// of being stored twice.
    /// </summary>
    public Sprite Sticker(int variant) => Get($"sticker.{variant % StickerCount}", () => ScrapbookArtSvg.Sticker(variant % StickerCount));

    public Sprite Tape => Get("tape", ScrapbookArtSvg.Tape, new SpriteBorder(20, 8, 20, 8));

    public Sprite Paper => Get("paper", ScrapbookArtSvg.Paper, new SpriteBorder(36, 36, 36, 36));

    public Sprite PhotoFrame => Get("photoframe", ScrapbookArtSvg.PhotoFrame, new SpriteBorder(44, 44, 44, 64));

    public Sprite Tick => Get("tick", ScrapbookArtSvg.Tick);

    public Sprite Glare => Get("glare", ScrapbookArtSvg.Glare);

    public Sprite Crumb => Get("crumb", ScrapbookArtSvg.Crumb);

    public Sprite Spark => Get("spark", ScrapbookArtSvg.Spark);

    public Sprite Hourglass => Get("hourglass", ScrapbookArtSvg.Hourglass);

    public Sprite Arrow => Get("arrow", ScrapbookArtSvg.Arrow);

    /// <summary>
    /// A picture cell's sprites, each made as the sequence reaches it, so their first making can be spread over
    /// frames; empty once all were made.
    /// </summary>
    public IEnumerable<Sprite> UnmadeCellSprites()
    {
        if (cellSpritesMade)
            yield break;
        yield return PhotoFrame;
        yield return Glare;
        yield return Backpack;
        yield return Tape;
        yield return Paper;
        yield return Tick;
        yield return Spark;
        for (var i = 0; i < StickerCount; i++)
            yield return Sticker(i);
        // Reached only when the caller asks for an item after the last sticker. A caller that
        // stops early leaves the flag unset, and the next walk starts again from PhotoFrame.
        cellSpritesMade = true;
    }

    private Sprite Get(string key, Func<string> svg, SpriteBorder border = default) => sprites.Get(key, svg, border);

    public void Dispose() => sprites.Dispose();
}
