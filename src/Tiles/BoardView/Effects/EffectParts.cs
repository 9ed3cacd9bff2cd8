using Tiles.BoardView.Art;

namespace Tiles.BoardView.Effects;

/// <summary>The pieces the board's overlays and effects are built from: children placed in depth, and their sprites.</summary>
public static class EffectParts
{
    /// <summary>An empty child at a local position; its depth orders it among its siblings.</summary>
    public static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>A child that draws one sprite.</summary>
    public static SpriteRenderer Sprite(GameObject parent, string name, Vector3 localPosition, Sprite sprite)
    {
        var renderer = Child(parent, name, localPosition).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }

    /// <summary>A child that draws the plain tile body, as an overlay that stands in for the tile.</summary>
    public static OverlayTileRenderer TileBody(GameObject parent, string name, Vector3 localPosition)
    {
        var body = Child(parent, name, localPosition).AddComponent<OverlayTileRenderer>();
        body.Body = EffectArt.World(BoardArt.ForCurrentRun.TileBody);
        body.Rect = EffectDrawing.BodyRect;
        return body;
    }
}
