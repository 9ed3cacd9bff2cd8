/*
 * Turns a theme's decoration definitions into map segments. The constructor makes one pooled
 * template per scattered element and keeps it for the life of the object; Build then makes a fresh
 * root with its own path, puts the main decorations under it, adds one MapLayer per layer
 * definition and ends with the MapSegment that ties them together. Main and scattered decorations
 * both come from Decoration, the first directly and the second through their templates.
 */
using Tiles.Progression.Map.Segments;

namespace Tiles.Progression.Map.Look;

/// <summary>
/// Builds a theme's segment: the path, the large decorations that may stand at the zigzag's bends, and the
/// scattering layers. Decoration templates are made once per theme, so their pools are shared by every segment.
/// </summary>
public sealed class MapSegmentTemplate
{
    private readonly string theme;
    private readonly IReadOnlyList<DecorationDefinition> main;
    private readonly List<(MapLayerDefinition Definition, List<MapDecoration> Decorations)> layers;

    public MapSegmentTemplate(string theme, IReadOnlyList<DecorationDefinition> main, IReadOnlyList<MapLayerDefinition> layers)
    {
        this.theme = theme;
        this.main = main;
        // ToList runs the projection here, once. Left lazy, it would run again for each Build and
        // give the templates new ids, so segments could no longer share a pool.
        this.layers = layers.Select(l => (l, l.Elements.Select(e => new MapDecoration(new MapTemplate<MapSegmentElement>(e.Name, p => Decoration(p, e)), e.Radius)).ToList())).ToList();
    }

    public MapSegment Build(Transform parent)
    {
        var root = new GameObject("MapSegment." + theme);
        root.Transform.SetParent(parent, worldPositionStays: false);
        var path = MapLayout.CreatePath();
        foreach (var definition in main)
        {
            var element = Decoration(root.Transform, definition);
            element.offset = definition.Offset;
        }
        var built = new List<MapLayer>();
        var index = 0;
        foreach (var (definition, decorations) in layers)
        {
            var layerObject = new GameObject($"Layer{index++}");
            layerObject.Transform.SetParent(root.Transform, worldPositionStays: false);
            var layer = layerObject.AddComponent<MapLayer>();
            layer.areaSize = MapLayout.SegmentSize;
            layer.density = definition.Density;
            layer.minRandomScale = definition.MinScale;
            layer.maxRandomScale = definition.MaxScale;
            layer.minDistanceFromPath = definition.MinDistanceFromPath;
            layer.canOverlap = definition.CanOverlap;
            layer.minRandomRotation = new Vector3(0, 0, -definition.MaxTilt);
            layer.maxRandomRotation = new Vector3(0, 0, definition.MaxTilt);
            layer.pathAsset = path;
            layer.sortingLayerID = MapLayout.DecorationLayer;
            layer.SetElements(decorations);
            // The layer joins the list after this call, so at this point the list holds just the
            // layers built before it, and none for the first.
            layer.SetMasks(built);
            built.Add(layer);
        }
        var segment = root.AddComponent<MapSegment>();
        segment.path = path;
        // Sideways, half the path's width plus 110: a path 400 wide gives 310.
        segment.elementOffset = new Vector2((MapLayout.PathRect.X / 2) + 110, MapLayout.SegmentSize.Y / 4);
        // Comes last, once the main decorations stand under the root and the path and offset are
        // set.
        segment.FindMainElements();
        return segment;
    }

    private static MapSegmentElement Decoration(Transform parent, DecorationDefinition definition)
    {
        var go = new GameObject(definition.Name);
        go.Transform.SetParent(parent, worldPositionStays: false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = definition.Sprite;
        renderer.Size = definition.Sprite.Size;
        renderer.SortingLayer = MapLayout.DecorationLayer;
        var element = go.AddComponent<MapSegmentElement>();
        element.spriteRenderer = renderer;
        element.SetRadius(definition.Radius);
        element.flipWhenPositionXLessThanZero = definition.Flip;
        return element;
    }
}
