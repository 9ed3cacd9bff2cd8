using Engine.Assets;

namespace Tiles.BoardView.Art;

/// <summary>
/// The board's pictures for one run, read through the resources on first use and kept; each rasterises per display
/// scale. One SVG unit is one canvas unit.
/// </summary>
public sealed class BoardArt : IDisposable
{
    private readonly ResourceStore? store;
    private readonly SvgSprites sprites = new();

    /// <summary>Art read from the current run's resources.</summary>
    public BoardArt() { }

    public BoardArt(ResourceStore store) => this.store = store;

    public static BoardArt ForCurrentRun => Runtime.Current.Service<BoardArt>();

    /// <summary>The icon of an icon id of the default set, or null outside it.</summary>
    public Sprite? Icon(int id) =>
        id >= 0 && id < BoardArtCatalogue.Icons.Count ? Load(BoardArtCatalogue.IconPath(BoardArtCatalogue.Icons[id])) : null;

    public Sprite MagicMatchIcon => Load(BoardArtCatalogue.IconPath(BoardArtCatalogue.MagicMatchIcon));

    public Sprite TransformBoosterIcon => Load(BoardArtCatalogue.IconPath(BoardArtCatalogue.TransformBoosterIcon));

    public Sprite TileBody => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.TileBody));

    public Sprite GoldenTileBody => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.GoldenTileBody));

    /// <summary>The crack overlay of a stage from 1 to 3; null for an uncracked tile.</summary>
    public Sprite? GoldenCrack(int stage) =>
        stage >= 1 && stage <= BoardArtCatalogue.GoldenCracks.Count ? Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.GoldenCracks[stage - 1])) : null;

    public Sprite HandSlot => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.HandSlot));

    public Sprite HandSlotCap => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.HandSlotCap));

    public Sprite HandGlow => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.HandGlow));

    public Sprite HandGlowCap => Load(BoardArtCatalogue.PartPath(BoardArtCatalogue.HandGlowCap));

    public Sprite Background(int index) =>
        Load(BoardArtCatalogue.BackgroundPath(BoardArtCatalogue.Backgrounds[index % BoardArtCatalogue.Backgrounds.Count]));

    public Sprite Vine(string name) => Load(BoardArtCatalogue.VinePath(name));

    /// <summary>The picture at a resource path; a missing or broken file is a fault of the build and throws.</summary>
    public Sprite Load(string path) => sprites.Get(path,
        () => (store ?? Resources.Store).LoadUncached(typeof(SvgImage), path) as SvgImage ?? throw new FileNotFoundException($"The board picture '{path}' is missing."),
        Path.GetFileNameWithoutExtension(path));

    public void Dispose() => sprites.Dispose();
}
