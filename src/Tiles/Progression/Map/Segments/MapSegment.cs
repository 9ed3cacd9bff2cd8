/*
 * Lays out one segment in two passes: up to three main decorations are set in fixed slots, then
 * each child MapLayer fills the space left around them. Initialize stores the inputs and calls
 * Populate, which also runs again whenever the path changes. The seed drives only the layers; the
 * main decorations are picked through an index list shared with the caller, which each placement
 * uses up. ShowElements and HideElements switch the layers' views and leave the layout alone.
 */
using Quorvex.UI.Paths;

namespace Tiles.Progression.Map.Segments;

/// <summary>
/// One stretch of the map's ground: up to three large decorations at the zigzag's outer bends, and layers that
/// scatter smaller ones around the path. Its layout depends only on its seed and the neighbours it was given.
/// </summary>
public sealed class MapSegment : Behaviour
{
    private static Random EditorRandom => SharedRandom.CurrentIncidental;

    private readonly List<MapSegmentElementModel> visibleElements = [];
    private readonly MapSegmentElement?[] mainElements = new MapSegmentElement?[3];
    private List<MapLayer>? layers;
    private IReadOnlyList<MapSegmentElementModel> surroundingElements = [];
    /// <summary>
    /// This is the caller's own list, not a copy, so segments given the same list continue one
    /// rotation. An index left in it must be valid for the mapSegmentElements of the next segment
    /// that uses it.
    /// </summary>
    private List<int> availableIndexes = [];
    private MapSegmentElementPoolContainer? poolContainer;
    private bool isShown;
    private int seed;
    private float topTrim;
    private float bottomTrim;

    public BezierPath? path { get; set; }

    public List<MapSegmentElement> mapSegmentElements { get; } = [];

    public Vector2 elementOffset { get; set; } = new(700, 520);

    public IReadOnlyList<MapSegmentElementModel> VisibleElements => visibleElements;

    public IReadOnlyList<MapLayer> Layers => layers ??= CollectLayers();

    public bool IsShown => isShown;

    public int Seed => seed;

    protected override void OnEnable()
    {
        if (path is not null)
            path.OnChanged += Populate;
    }

    protected override void OnDisable()
    {
        if (path is not null)
            path.OnChanged -= Populate;
    }

    public void Initialize(int randomSeed, float topTrimAmount, float bottomTrimAmount, IReadOnlyList<MapSegmentElementModel> previousElements,
        MapSegmentElementPoolContainer? elementPoolContainer, List<int> sharedAvailableIndexes)
    {
        seed = randomSeed;
        topTrim = topTrimAmount;
        bottomTrim = bottomTrimAmount;
        surroundingElements = previousElements;
        poolContainer = elementPoolContainer;
        availableIndexes = sharedAvailableIndexes;
        Populate();
    }

    public void Populate()
    {
        // An object that belongs to no scene gets no layout.
        if (GameObject.Scene is null)
            return;
        UpdateThemeItems();
        UpdateLayers();
    }

    public void ShowElements()
    {
        // Layers add views on each show call, so a second pass without a hide would double them.
        if (isShown)
            return;
        isShown = true;
        foreach (var layer in Layers)
            layer.ShowMapElements();
    }

    public void HideElements()
    {
        if (!isShown)
            return;
        isShown = false;
        foreach (var layer in Layers)
            layer.HideMapElements();
    }

    public void Reseed()
    {
        seed = EditorRandom.Next(int.MinValue, int.MaxValue);
        Populate();
    }

    public void FindMainElements()
    {
        // Inactive children count because UpdateThemeItems switches unused decorations off. Call
        // this before the layers show their views, which sit below this object and would be
        // collected as well.
        mapSegmentElements.Clear();
        mapSegmentElements.AddRange(GameObject.GetComponentsInChildren<MapSegmentElement>(includeInactive: true));
    }

    public void ClearElements() => mapSegmentElements.Clear();

    private void UpdateThemeItems()
    {
        Array.Clear(mainElements);
        if (mapSegmentElements.Count == 0)
            return;
        foreach (var candidate in mapSegmentElements)
            candidate.GameObject.SetActive(false);
        var (ox, oy) = (elementOffset.X, elementOffset.Y);
        Vector2[] slots = [new(ox, -oy), new(-ox, 0), new(ox, oy)];
        for (var i = 0; i < slots.Length; i++)
        {
            // With four decorations and three visible slots, the first segment takes 0, 1 and 2;
            // the next takes 3, then refills the list and goes on with 0.
            if (availableIndexes.Count == 0)
                availableIndexes.AddRange(Enumerable.Range(0, mapSegmentElements.Count));
            var index = availableIndexes[0];
            var element = mapSegmentElements[index];
            var slot = slots[i];
            // The offset pushes outwards on both sides: with an X offset of 50, slot 700 becomes
            // 750 and slot -700 becomes -750.
            var x = slot.X > 0 ? slot.X + MathF.Abs(element.offset.X) : slot.X - MathF.Abs(element.offset.X);
            element.SetPosition(new Vector3(x, slot.Y + element.offset.Y, 0));
            var p = element.Transform.Position;
            // The vertical offset is taken out again, so trimming and the neighbour test use the
            // slot's height and not the shifted picture's.
            var yc = p.Y - element.offset.Y;
            var hidden = yc > topTrim || yc < bottomTrim
                || surroundingElements.Any(m => Vector3.Distance(new Vector3(p.X, yc, p.Z), m.Position) < element.radius + m.Radius);
            // The index stays at the head of the list, so the same decoration is tried in the next
            // slot and loses no turn.
            if (hidden)
                continue;
            element.GameObject.SetActive(true);
            mainElements[i] = element;
            availableIndexes.RemoveAt(0);
        }
    }

    private void UpdateLayers()
    {
        var reserved = new List<MapSegmentElementModel>(surroundingElements);
        visibleElements.Clear();
        foreach (var element in mainElements)
        {
            if (element is null)
                continue;
            var model = new MapSegmentElementModel
            {
                Template = element,
                Radius = element.radius,
                Position = element.Transform.Position,
                LocalPosition = element.Transform.LocalPosition,
                LocalScale = element.Transform.LocalScale,
            };
            reserved.Add(model);
            visibleElements.Add(model);
        }
        foreach (var layer in Layers)
        {
            // Each layer gets its own copy, because the list grows right afterwards and would
            // otherwise change under the layer. Later layers thus avoid earlier ones, unless they
            // ignore reserved bounds.
            layer.Initialize(seed, reserved.ToList(), topTrim, bottomTrim, poolContainer);
            reserved.AddRange(layer.VisibleElements);
            visibleElements.AddRange(layer.VisibleElements);
        }
    }

    /// <summary>
    /// Runs once, on the first read of Layers, so layers added later are not seen. Only direct
    /// children are searched, and their order decides which layer claims space first.
    /// </summary>
    private List<MapLayer> CollectLayers()
    {
        var found = new List<MapLayer>();
        foreach (var child in Transform.Children)
        {
            if (child.GameObject.GetComponent<MapLayer>() is { } layer)
            {
                found.Add(layer);
                layer.ValidateMapSegmentElementAbsence();
            }
        }
        return found;
    }
}
