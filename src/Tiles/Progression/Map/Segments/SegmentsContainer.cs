/*
 * Splits the map's height into equal segments and keeps two tables under the same index: the
 * models, all made by CreateSegments, and the built segments, added by GetOrCreate on demand. Init
 * must run first, and BackgroundsContainer must already hold its backgrounds when CreateSegments
 * asks which one lies at each height. The culling group reports visibility changes to the backlog,
 * which is given OnVisibilityChanged to build, show or hide a segment. LateUpdate separately
 * switches single decorations' renderers by the camera's view.
 */
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Segments;

/// <summary>
/// The map's ground: one model per laid-out segment; a segment is built from its chapter's template the first
/// time the camera sees it, and its decorations come and go with the view.
/// </summary>
public sealed class SegmentsContainer : Behaviour
{
    /// <summary>A segment made and shown costs about a millisecond; the map's first frame sees four or five.</summary>
    public const int SegmentsShownPerFrame = 1;

    private readonly List<MapSegmentModel> models = [];
    private readonly Dictionary<int, MapSegment> segments = [];
    private readonly TaskCompletionSource<bool> shown = new();
    private MapSegmentElementPoolContainer? poolContainer;
    private ProgressionMapModel? mapModel;
    private ProgressionMapSettings? mapSettings;
    private BackgroundsContainer? backgroundsContainer;
    private CullingGroup? cullingGroup;
    private CullingBacklog? backlog;
    /// <summary>
    /// Set by the first segment to become visible and not reset, so an empty backlog before that
    /// does not complete ShownTask.
    /// </summary>
    private bool seen;

    public Transform? container { get; set; }

    /// <summary>Completes once a segment has come into sight and every segment reported in sight so far is shown.</summary>
    public Task<bool> ShownTask => shown.Task;

    public IReadOnlyList<MapSegmentModel> Models => models;

    public IReadOnlyDictionary<int, MapSegment> Segments => segments;

    public void Init(ProgressionMapModel model, ProgressionMapSettings settings, BackgroundsContainer backgrounds)
    {
        mapModel = model;
        mapSettings = settings;
        backgroundsContainer = backgrounds;
        poolContainer = new MapSegmentElementPoolContainer(Transform);
    }

    /// <summary>
    /// Does nothing before Init. Models run from the map's bottom up, so index i + 1 lies directly
    /// above i.
    /// </summary>
    public void CreateSegments(int segmentCount, int firstVisibleSegmentIndex)
    {
        if (mapModel is null || mapSettings is null || backgroundsContainer is null)
            return;
        models.Clear();
        var h = mapSettings.segmentSize.Y;
        var blend = mapSettings.blendingAreaSize;
        // Centre of the lowest segment, placed so its lower edge meets the map's bottom: height 20
        // and half map height 50 give -40, with the edge at -50.
        var y0 = (h / 2) - mapModel.Bounds.Extents.Y;
        var previous = Background(y0);
        for (var i = 0; i < segmentCount; i++)
        {
            var y = y0 + (h * i);
            var current = Background(y);
            // Above the last segment this falls back to the topmost background, so a last segment
            // already lying in it gets no border trim at its top.
            var next = Background(y + h);
            var top = MathF.Min(y + (h / 2), current?.Bounds.Max.Y ?? float.MaxValue);
            var bottom = MathF.Max(y - (h / 2), current?.Bounds.Min.Y ?? float.MinValue);
            // Where the background changes between two centres, both segments are trimmed to the
            // middle of the colour blend under the border, not to their own edges. With a border
            // at 5 and a blending area of 4, the lower one's top and the upper one's bottom are
            // both 3.
            if (current != previous && previous is not null)
                bottom = previous.Bounds.Max.Y - (blend / 2);
            if (next != current && next is not null)
                top = next.Bounds.Min.Y - (blend / 2);
            // Seeds count on from the given first index, so 7 gives 7, 8, 9; a segment keeps its
            // seed as long as that index moves with the laid-out range.
            models.Add(new MapSegmentModel
            {
                Position = new Vector3(0, y, 0),
                RandomSeed = firstVisibleSegmentIndex + i,
                TopTrimAmount = top,
                BottomTrimAmount = bottom,
                ThemeBackgroundModel = current,
            });
            previous = current;
        }
        // The old group and its waiting changes go together, because their indexes refer to the
        // previous models.
        cullingGroup?.Dispose();
        backlog?.Drop();
        cullingGroup = new CullingGroup { TargetCamera = mapSettings.mapCameraController?.Camera };
        cullingGroup.StateChanged += Backlog.Report;
        // The whole longer side, not half of it, so the sphere covers the segment's corners with
        // room to spare.
        var radius = MathF.Max(mapSettings.segmentSize.X, mapSettings.segmentSize.Y);
        cullingGroup.SetBoundingSpheres(models.Select(m => new BoundingSphere(m.Position, radius)).ToArray());
    }

    /// <summary>Feeds a visibility change by hand, as the culling group does each frame.</summary>
    public void OnVisibilityChanged(CullingGroupEvent change)
    {
        var k = change.Index;
        if (k >= models.Count)
        {
            Log.Error($"It's not possible to handle cullingState change for sphere with index {k}. There are only {models.Count} map segments");
            return;
        }
        var segment = GetOrCreate(k);
        if (segment is null)
        {
            Log.Error($"There's no MapSegment with index {k}. It's not possible to set proper state to it.");
            return;
        }
        if (change.HasBecomeVisible)
        {
            seen = true;
            OnDrained();
            segment.ShowElements();
        }
        else if (change.HasBecomeInvisible)
        {
            segment.HideElements();
        }
    }

    /// <summary>
    /// Does nothing when destroyExisting is false. Waiting changes are dropped first, so none is
    /// left over for a segment removed here.
    /// </summary>
    public void Clear(bool destroyExisting)
    {
        if (!destroyExisting)
            return;
        backlog?.Drop();
        foreach (var segment in segments.Values)
        {
            segment.HideElements();
            Destroy(segment.GameObject);
        }
        segments.Clear();
        models.Clear();
    }

    public void DisposeLevelNodeCullingGroup()
    {
        cullingGroup?.Dispose();
        cullingGroup = null;
        backlog?.Drop();
    }

    protected override void OnDestroy() => DisposeLevelNodeCullingGroup();

    /// <summary>
    /// Decorations of a shown segment that lie far outside the camera's view are not drawn: a segment is far wider
    /// than a portrait screen. Half a screen above and below stays on, so the map's cached strips hold a decoration
    /// before it scrolls into sight and are not painted again as it appears.
    /// </summary>
    protected override void LateUpdate()
    {
        if (mapSettings?.mapCameraController?.Camera is not { } camera)
            return;
        var seen = camera.VisibleWorldRect;
        // Taller by half a screen each way but no wider: heights 0 to 10 become -5 to 15.
        var view = seen with { Y = seen.Y - (seen.Height / 2), Height = seen.Height * 2 };
        foreach (var segment in segments.Values)
        {
            foreach (var element in segment.mapSegmentElements)
                Cull(element, view);
            if (!segment.IsShown)
                continue;
            foreach (var layer in segment.Layers)
            {
                foreach (var element in layer.SpawnedElements)
                    Cull(element, view);
            }
        }
    }

    private static void Cull(MapSegmentElement element, WorldRect view)
    {
        if (element.spriteRenderer is not { } renderer || !element.GameObject.ActiveSelf)
            return;
        var p = element.Transform.Position;
        // The longer side, scaled up but never down, so the test errs towards drawing: a 2 × 3
        // sprite at scale 0.5 still reaches 3.
        var reach = MathF.Max(renderer.Size.X, renderer.Size.Y) * MathF.Max(element.Transform.LocalScale.X, 1f);
        renderer.Enabled = p.X + reach >= view.X && p.X - reach <= view.XMax && p.Y + reach >= view.Y && p.Y - reach <= view.YMax;
    }

    private CullingBacklog Backlog => backlog ??= new CullingBacklog(SegmentsShownPerFrame, OnVisibilityChanged, OnDrained, this);

    /// <summary>
    /// Handed to the backlog and also called by OnVisibilityChanged; TrySetResult lets it run again
    /// after the task has completed.
    /// </summary>
    private void OnDrained()
    {
        if (seen && (backlog?.IsEmpty ?? true))
            shown.TrySetResult(true);
    }

    private ThemeBackgroundModel? Background(float y) => backgroundsContainer?.GetThemeBackgroundAtPosition(new Vector3(0, y, 0));

    /// <summary>
    /// Null for an index outside the models or a background with no segment template. Nothing is
    /// stored then, so the next change for that index tries again.
    /// </summary>
    private MapSegment? GetOrCreate(int k)
    {
        if (segments.TryGetValue(k, out var existing))
            return existing;
        if (k < 0 || k >= models.Count)
            return null;
        var model = models[k];
        var template = model.ThemeBackgroundModel?.ThemeAsset?.SegmentTemplate;
        if (template is null || model.ThemeBackgroundModel is null)
            return null;
        var segment = template.Instantiate(container ?? Transform);
        segment.Transform.Position = model.Position;
        // Only neighbours already built add their elements, so what Initialize receives depends on
        // the order in which segments came into sight.
        var surrounding = new List<MapSegmentElementModel>();
        if (segments.TryGetValue(k - 1, out var below))
            surrounding.AddRange(below.VisibleElements);
        if (segments.TryGetValue(k + 1, out var above))
            surrounding.AddRange(above.VisibleElements);
        segment.Initialize(model.RandomSeed, model.TopTrimAmount, model.BottomTrimAmount, surrounding, poolContainer, model.ThemeBackgroundModel.AvailableIndexes);
        segments[k] = segment;
        return segment;
    }
}
