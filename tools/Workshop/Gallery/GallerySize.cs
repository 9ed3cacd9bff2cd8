namespace Workshop.Gallery;

/// <summary>A window size the gallery draws every screen at.</summary>
public sealed record GallerySize(string Name, int Width, int Height)
{
    public static IReadOnlyList<GallerySize> All { get; } =
    [
        new("1080x1920", 1080, 1920),
        new("540x960", 540, 960),
        new("wide-1920x1080", 1920, 1080),
    ];
}
