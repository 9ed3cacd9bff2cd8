namespace Engine.Drawing;

/// <summary>
/// Sprites made from SVG text on first use and kept by key, 100 pixels a unit; disposing lets go of every picture.
/// </summary>
public sealed class SvgSprites : IDisposable
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly List<SvgImage> images = [];

    /// <param name="svg">Makes the picture's SVG text; called only the first time the key is asked for.</param>
    /// <param name="opaque">Where the art is wholly opaque (<see cref="Sprite.Opaque"/>), if its maker knows.</param>
    public Sprite Get(string key, Func<string> svg, SpriteBorder border = default, SpriteBorder? opaque = null) =>
        Get(key, () => SvgImage.FromText(svg(), key), key, border, opaque);

    /// <param name="image">Makes the picture; called only the first time the key is asked for.</param>
    public Sprite Get(string key, Func<SvgImage> image, string name, SpriteBorder border = default, SpriteBorder? opaque = null)
    {
        if (sprites.TryGetValue(key, out var sprite))
            return sprite;
        var made = image();
        images.Add(made);
        sprite = new Sprite(made, pixelsPerUnit: 100f, border: border, name: name) { Opaque = opaque };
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
