namespace Engine.Drawing;

/// <summary>
/// Sprites made from SVG text on first use and kept by key, 100 pixels a unit; disposing lets go of every picture.
/// </summary>
public sealed class SvgSprites : IDisposable
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly List<SvgImage> images = [];

    /// <param name="svg">Makes the picture's SVG text; called only the first time the key is asked for.</param>
    public Sprite Get(string key, Func<string> svg, SpriteBorder border = default)
    {
        if (sprites.TryGetValue(key, out var sprite))
            return sprite;
        var image = SvgImage.FromText(svg(), key);
        images.Add(image);
        sprite = new Sprite(image, pixelsPerUnit: 100f, border: border, name: key);
        sprites[key] = sprite;
        return sprite;
    }

    public void Dispose()
    {
        foreach (var image in images)
            image.Dispose();
        images.Clear();
        sprites.Clear();
    }
}
