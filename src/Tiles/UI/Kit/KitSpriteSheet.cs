namespace Tiles.UI.Kit;

/// <summary>A kind's pictures side by side under one address, so loading it once keeps them all at hand.</summary>
public static class KitSpriteSheet
{
    public static void Build(GameObject root, IReadOnlyList<Sprite> sprites)
    {
        var rect = (RectTransform)root.Transform;
        rect.SizeDelta = new Vector2(Math.Max(1, sprites.Count) * 100, 400);
        for (var i = 0; i < sprites.Count; i++)
        {
            var image = Kit.Image(rect, "Sprite" + i, sprites[i]);
            image.PreserveAspect = true;
            image.RectTransform.Place(Alignment.TopLeft, new Vector2(100, 180), new Vector2(i * 100, 0));
        }
    }
}
