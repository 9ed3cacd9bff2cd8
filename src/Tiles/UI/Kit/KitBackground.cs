using Tiles.UI.Kit.Art;

namespace Tiles.UI.Kit;

/// <summary>
/// Lays the meadow out against the visible area: the sky stretches over it, the sun and clouds keep their places
/// relative to its corners, and each hill strip repeats sideways from the centre at its own height, so a wide
/// window shows more landscape rather than a zoomed band of a portrait picture.
/// </summary>
internal static class KitBackground
{
    // Enough copies each side of the centre for a window more than five times wider than tall.
    private const int CopiesEachSide = 2;

    // Clouds: anchor across the width, distance below the top, scale.
    private static readonly (float X, float Below, float Scale)[] Clouds =
        [(0.16f, 260, 1.05f), (0.8f, 640, 0.8f), (0.42f, 930, 0.62f), (0.64f, 220, 0.7f), (0.95f, 1010, 0.55f)];

    public static RectTransform Build(Transform parent)
    {
        var art = KitArt.ForCurrentRun;
        var root = Kit.Node(parent, "Background");
        root.Stretch();
        var sky = Kit.Image(root, "Sky", art.Sky);
        sky.RectTransform.Stretch();
        var sun = Kit.Image(root, "Sun", art.Sun);
        Pin(sun.RectTransform, new Vector2(0.76f, 1), new Vector2(700, 700), new Vector2(0, -420));
        for (var i = 0; i < Clouds.Length; i++)
        {
            var (x, below, scale) = Clouds[i];
            var cloud = Kit.Image(root, $"Sky cloud {i}", art.SkyCloud(i));
            Pin(cloud.RectTransform, new Vector2(x, 1), new Vector2(520, 240) * scale, new Vector2(0, -below));
        }
        foreach (var layer in BackgroundArt.Layers)
        {
            var strip = Kit.Node(root, $"Hills {layer.Name}");
            strip.AnchorMin = new Vector2(0.5f, 0);
            strip.AnchorMax = new Vector2(0.5f, 0);
            strip.Pivot = new Vector2(0.5f, 0);
            strip.SizeDelta = new Vector2(BackgroundArt.StripWidth, layer.Height);
            strip.AnchoredPosition = Vector2.Zero;
            var sprite = art.Hills(layer);
            for (var copy = -CopiesEachSide; copy <= CopiesEachSide; copy++)
            {
                var image = Kit.Image(strip, $"Copy {copy}", sprite);
                image.RectTransform.Stretch();
                image.RectTransform.AnchoredPosition = new Vector2(copy * (BackgroundArt.StripWidth - 1), 0);
            }
        }
        return root;
    }

    private static void Pin(RectTransform rect, Vector2 anchor, Vector2 size, Vector2 offset)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = offset;
    }
}
