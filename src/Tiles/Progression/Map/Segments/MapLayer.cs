/*
 * Chooses places for decorations first, as plain models, and creates their views in a separate
 * step. Initialize stores the seed, the reserved models and the height range, then Populate builds
 * the candidates and tries to place each one. The accepted models in placed are what other layers
 * and the segment read to keep clear of them. With a pool container, views appear only when
 * ShowMapElements is called; without one, Populate creates them at once.
 */
using Quorvex.UI.Paths;

namespace Tiles.Progression.Map.Segments;

/// <summary>
/// Scatters smaller decorations over a segment at seeded places that keep away from the path, from what the
/// segment reserved and, unless allowed, from each other.
/// </summary>
public sealed class MapLayer : Behaviour
{
    private readonly List<MapSegmentElementModel> candidates = [];
    private readonly List<MapSegmentElementModel> placed = [];
    private readonly List<MapSegmentElement> spawned = [];
    private IReadOnlyList<MapSegmentElementModel> reserved = [];
    private MapSegmentElementPoolContainer? poolContainer;
    private Vector2 verticalRange;
    /// <summary>
    /// Read once and kept, so the layer must stand at its final place before the first Initialize;
    /// later moves do not reach the overlap tests.
    /// </summary>
    private Vector3? worldPosition;
    private int seed;

    public int density { get; set; } = 10;

    public int maxAttempts { get; set; } = 16;

    public Vector2 areaSize { get; set; } = new(2400, 1800);

    public bool canOverlap { get; set; }

    public bool ignoreReservedBounds { get; set; }

    public List<MapLayer> maskLayers { get; } = [];

    public Vector3 minRandomRotation { get; set; }

    public Vector3 maxRandomRotation { get; set; }

    public float minRandomScale { get; set; } = 1f;

    public float maxRandomScale { get; set; } = 1f;

    public List<MapDecoration?> elements { get; } = [];

    public int sortingLayerID { get; set; }

    public BezierPath? pathAsset { get; set; }

    public float minDistanceFromPath { get; set; }

    public IReadOnlyList<MapSegmentElementModel> VisibleElements => placed;

    public IReadOnlyList<MapSegmentElementModel> BorderElements => placed;

    public IReadOnlyList<MapSegmentElementModel> MapSegmentElements => reserved;

    public IReadOnlyList<MapSegmentElement> SpawnedElements => spawned;

    private Vector3 LayerWorldPosition => worldPosition ??= Transform.Position;

    public void Initialize(int randomSeed, IReadOnlyList<MapSegmentElementModel> reservedModels, float topTrim, float bottomTrim,
        MapSegmentElementPoolContainer? pools)
    {
        seed = randomSeed;
        reserved = reservedModels;
        // Stored before Populate hides the old views, so those go back to this container. Pass the
        // one they were spawned from.
        poolContainer = pools;
        var y = LayerWorldPosition.Y;
        // The trims are world heights and are made local here, X being the lower end and Y the
        // upper. A layer at height 1800 with trims 900 and 2700 gets the range -900 to 900.
        verticalRange = new Vector2(bottomTrim - y, topTrim - y);
        Populate();
    }

    public void Populate()
    {
        // A fresh generator from the same seed repeats the same draws, so unchanged inputs give
        // the same layout. Adding, removing or reordering draws in TryPlace moves the decorations
        // that follow.
        var random = new Random(seed);
        placed.Clear();
        HideMapElements();
        BuildCandidates();
        foreach (var candidate in candidates)
            TryPlace(candidate, random);
        if (poolContainer is null)
            ShowMapElements();
    }

    public void ShowMapElements()
    {
        // Adds to spawned without checking for views already there, so calls must alternate with
        // HideMapElements; MapSegment ensures this with isShown.
        foreach (var model in placed)
        {
            if (model.Source is null)
                continue;
            var view = poolContainer?.Spawn(model.Source) ?? model.Source.Instantiate(Transform);
            // The parent has to be set before SetPosition, which derives the sorting order from
            // the world height.
            view.Transform.SetParent(Transform, worldPositionStays: false);
            view.Transform.LocalScale = model.LocalScale;
            // The model holds degrees while the quaternion call takes radians, in the order yaw
            // (Y), pitch (X), roll (Z).
            view.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(
                model.LocalEulerAngles.Y * MathF.PI / 180f, model.LocalEulerAngles.X * MathF.PI / 180f, model.LocalEulerAngles.Z * MathF.PI / 180f);
            view.SetPosition(model.LocalPosition);
            view.SetSpriteLayer(sortingLayerID);
            spawned.Add(view);
        }
    }

    public void HideMapElements()
    {
        foreach (var view in spawned)
        {
            if (poolContainer is not null)
            {
                poolContainer.Despawn(view);
                continue;
            }
            Log.Error("DespawnElement mustn't be executed outside of editor without poolContainer!");
            Destroy(view.GameObject);
        }
        spawned.Clear();
    }

    /// <summary>Decorations are placed at run time only; any left in the template are switched off and reported.</summary>
    public void ValidateMapSegmentElementAbsence()
    {
        var found = 0;
        foreach (var child in Transform.Children.ToList())
        {
            if (child.GameObject.GetComponent<MapSegmentElement>() is null)
                continue;
            child.GameObject.SetActive(false);
            found++;
        }
        if (found > 0)
            Log.Error($"There are {found} preinstantiated elements in map layer {PathFromRoot()}. Map layers mustn't have any preinstantiated elements.");
    }

    public void SetElements(IEnumerable<MapDecoration> templates)
    {
        elements.Clear();
        elements.AddRange(templates);
    }

    public void SetMasks(IEnumerable<MapLayer> layers)
    {
        maskLayers.Clear();
        maskLayers.AddRange(layers);
    }

    private void BuildCandidates()
    {
        candidates.Clear();
        // One null entry leaves the whole layer empty, not just that entry's share.
        if (elements.Count == 0 || elements.Any(e => e is null))
            return;
        for (var i = 0; i < density; i++)
        {
            // Templates take turns: a density of 10 over three templates gives 4, 3 and 3
            // candidates. Earlier candidates also get first choice of the free space.
            var decoration = elements[i % elements.Count]!;
            candidates.Add(new MapSegmentElementModel { Source = decoration.Template, Radius = decoration.Radius });
        }
    }

    private void TryPlace(MapSegmentElementModel candidate, Random random)
    {
        // A candidate that finds no free spot within maxAttempts is dropped silently, so density
        // is an upper limit and not a promised count.
        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            var x = Range(random, -areaSize.X / 2, areaSize.X / 2);
            var y = Range(random, verticalRange.X, verticalRange.Y);
            var s = Quantise(Range(random, minRandomScale, maxRandomScale));
            var spot = new Vector3(x, y, 0);
            var r = s * candidate.Radius;
            // Masks apply even when canOverlap and ignoreReservedBounds are both set. They are
            // read as they stand now, so a mask layer has to be populated before the layers that
            // use it.
            if (IsNearPath(spot, r) || (!ignoreReservedBounds && Overlaps(reserved, spot, r)) || (!canOverlap && Overlaps(placed, spot, r))
                || maskLayers.Any(layer => Overlaps(layer.VisibleElements, spot, r)))
            {
                continue;
            }
            var rotation = new Vector3(
                Range(random, minRandomRotation.X, maxRandomRotation.X),
                Range(random, minRandomRotation.Y, maxRandomRotation.Y),
                Range(random, minRandomRotation.Z, maxRandomRotation.Z));
            // The stored radius already includes the scale, so Overlaps can add radii without
            // looking at LocalScale.
            placed.Add(new MapSegmentElementModel
            {
                Source = candidate.Source,
                Radius = r,
                LocalScale = new Vector3(s),
                LocalEulerAngles = rotation,
                LocalPosition = spot,
                Position = spot + LayerWorldPosition,
            });
            return;
        }
    }

    private bool IsNearPath(Vector3 spot, float r)
    {
        if (pathAsset is null || pathAsset.BakedPoints.Count == 0)
            return false;
        var limit = (minDistanceFromPath + r) * (minDistanceFromPath + r);
        // Spots beyond the area's upper or lower edge are tested against the path moved by one
        // area height, as if it repeated there. With a height of 1800, a spot at 1000 shifts the
        // path by 1800, so a path point at -800 is tested at 1000.
        var shift = spot.Y < -areaSize.Y / 2 ? -areaSize.Y : spot.Y > areaSize.Y / 2 ? areaSize.Y : 0f;
        foreach (var q in pathAsset.BakedPoints)
        {
            if (Vector3.DistanceSquared(spot, q + new Vector3(0, shift, 0)) < limit)
                return true;
        }
        return false;
    }

    private bool Overlaps(IReadOnlyList<MapSegmentElementModel> models, Vector3 spot, float r)
    {
        // Compared in world space because the models can come from other segments, whose local
        // origins differ.
        var world = spot + LayerWorldPosition;
        foreach (var model in models)
        {
            var reach = model.Radius + r;
            // Touching is allowed: radii of 100 and 50 collide below a distance of 150, not at it.
            if (Vector3.DistanceSquared(model.Position, world) < reach * reach)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Takes a draw even when min equals max, so a fixed scale or rotation still uses up its place
    /// in the sequence.
    /// </summary>
    private static float Range(Random random, float min, float max) => min + ((max - min) * (float)random.NextDouble());

    /// <summary>
    /// The drawn scale snaps to the range's ends or its middle, so each picture rests at a few sizes whose rasters
    /// stay cached instead of being made again every frame.
    /// </summary>
    private float Quantise(float scale)
    {
        var span = maxRandomScale - minRandomScale;
        // With a range of 0.8 to 1.2, a drawn 1.05 lies 0.625 along; doubled and rounded that is
        // 1, halved 0.5, giving 1.0. An empty range returns the drawn value and avoids dividing by
        // zero.
        return span <= 0 ? scale : minRandomScale + (MathF.Round((scale - minRandomScale) / span * 2f) / 2f * span);
    }

    private string PathFromRoot()
    {
        var names = new List<string>();
        // Names are gathered from the layer upwards, hence the reversal before joining.
        for (var t = Transform; t is not null; t = t.Parent)
            names.Add("/" + t.GameObject.Name);
        names.Reverse();
        return string.Concat(names);
    }
}
