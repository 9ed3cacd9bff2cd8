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

    /// <summary>The sizes a name picks: one of <see cref="All"/>, or any window given as WIDTHxHEIGHT.</summary>
    public static IReadOnlyList<GallerySize> Named(string? name)
    {
        if (name is null)
            return All;
        var named = All.Where(s => s.Name == name).ToList();
        if (named.Count > 0)
            return named;
        var parts = name.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out var height) && width is > 0 and <= 8192 && height is > 0 and <= 8192
            ? [new GallerySize(name, width, height)]
            : [];
    }
}
