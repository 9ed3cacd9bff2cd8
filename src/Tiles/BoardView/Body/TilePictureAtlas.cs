namespace Tiles.BoardView.Body;

/// <summary>
/// Resting tile pictures copied side by side into a few large pages. A board of tiles drawn from one page is one
/// texture to the GPU, which batches them into a handful of draw calls where separate pictures cost a call and a
/// texture switch each. Pictures are only added, never moved, until the whole atlas is cleared; what a page gained
/// is shown from the next <see cref="Publish"/> on, so a frame never re-sends a page more than once.
/// </summary>
internal sealed class TilePictureAtlas : IDisposable
{
    /// <summary>The side of a page: a board's pictures at rest fit in one or two at the window sizes played.</summary>
    internal const int PageSide = 512;

    /// <summary>Larger pictures stay on their own: few of them would fit a page.</summary>
    internal const int MaxSide = 256;

    // Clear pixels between pictures, so no sampling of one can reach into its neighbour.
    private const int Gap = 1;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Page> pages = [];

    /// <summary>Pixel bytes of the pages.</summary>
    public long Bytes => pages.Count * 4L * PageSide * PageSide;

    /// <summary>The bytes a new page would add, for the owner's budget.</summary>
    public static long PageBytes => 4L * PageSide * PageSide;

    /// <summary>Whether a picture this big can be placed in a page that has room.</summary>
    public static bool Takes(int width, int height) => width <= MaxSide && height <= MaxSide;

    /// <summary>Whether placing this picture needs a new page.</summary>
    public bool NeedsPage(int width, int height) => !pages.Any(p => p.Fits(width, height));

    /// <summary>Copies a picture into the first page with room, opening one if needed, and says where it lies.</summary>
    public Slot Place(SKImage picture)
    {
        var page = pages.FirstOrDefault(p => p.Fits(picture.Width, picture.Height));
        if (page is null)
        {
            page = new Page(pages.Count);
            pages.Add(page);
        }
        return page.Place(picture);
    }

    /// <summary>The page and the picture's rectangle on it, once the page shown holds it.</summary>
    public bool TryFind(Slot slot, out SKImage page, out SKRect source)
    {
        var shown = pages[slot.Page];
        source = SKRect.Create(slot.Bounds.Left, slot.Bounds.Top, slot.Bounds.Width, slot.Bounds.Height);
        page = shown.Image!;
        return shown.Image is not null && slot.Sequence < shown.ShownCount;
    }

    /// <summary>Makes what the pages gained since the last call visible to <see cref="TryFind"/>.</summary>
    public void Publish()
    {
        foreach (var page in pages)
            page.Publish();
    }

    public void Clear()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>Where a picture lies: its page, its pixels there, and its place in the page's order of arrival.</summary>
    internal readonly record struct Slot(int Page, SKRectI Bounds, int Sequence);

    private sealed class Page : IDisposable
    {
        private readonly int index;
        private readonly SKSurface surface;
        private int shelfTop;
        private int shelfHeight;
        private int shelfX;
        private int placed;

        public Page(int index)
        {
            this.index = index;
            surface = SKSurface.Create(new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul))
                ?? throw new InvalidOperationException("Could not make a tile picture page.");
            surface.Canvas.Clear(SKColors.Transparent);
        }

        /// <summary>The page as last published; the pictures placed since are not on it.</summary>
        public SKImage? Image { get; private set; }

        /// <summary>How many of the placed pictures <see cref="Image"/> holds.</summary>
        public int ShownCount { get; private set; }

        public bool Fits(int width, int height) =>
            (height <= shelfHeight && shelfX + width <= PageSide) || (NextShelfTop + height <= PageSide && width <= PageSide);

        private int NextShelfTop => shelfHeight == 0 ? shelfTop : shelfTop + shelfHeight + Gap;

        public Slot Place(SKImage picture)
        {
            var (width, height) = (picture.Width, picture.Height);
            if (height > shelfHeight || shelfX + width > PageSide)
            {
                shelfTop = NextShelfTop;
                shelfHeight = height;
                shelfX = 0;
            }
            var bounds = SKRectI.Create(shelfX, shelfTop, width, height);
            surface.Canvas.DrawImage(picture, bounds.Left, bounds.Top, new SKSamplingOptions(SKFilterMode.Nearest, SKMipmapMode.None), Copy);
            shelfX += width + Gap;
            return new Slot(index, bounds, placed++);
        }

        public void Publish()
        {
            if (ShownCount == placed)
                return;
            Image?.Dispose();
            Image = surface.Snapshot();
            ShownCount = placed;
        }

        public void Dispose()
        {
            Image?.Dispose();
            surface.Dispose();
        }
    }
}
