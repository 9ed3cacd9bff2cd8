/*
 * Models the saga's levels and shows views for those near the camera. Set levelNodeTemplate and
 * call Init first, then CreateLevelNodes to fill the models, then InitializeLevelNodeCullingGroup
 * to start watching them. The culling group reports sight changes to a backlog, which passes them
 * on to OnVisibilityChanged in limited numbers per frame; that takes a view from the pool or gives
 * one back. A culling index is turned into a level by adding minLevel, so nodes must stay in level
 * order without gaps.
 */
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Nodes;

/// <summary>
/// Every level's node model for the whole saga, and views only for the nodes the camera sees, from a pool.
/// </summary>
public sealed class LevelNodesContainer : Behaviour
{
    public const int ghostLevels = 3;
    public const float NodeVisibilityRadius = 500f;

    /// <summary>The map's first frame sees fifteen nodes or more; a node's view costs a tenth of a millisecond or more.</summary>
    public const int NodesShownPerFrame = 4;

    private readonly Dictionary<int, LevelNodeModel> levelNodes = [];
    private readonly Dictionary<int, LevelNode> levelNodeViews = [];
    private readonly TaskCompletionSource<bool> shown = new();
    private ProgressionMapModel? mapModel;
    private ProgressionMapSettings? mapSettings;
    private ProgressionMapHelper? mapHelper;
    private ITileGameChapterLevelManager? chapterLevelManager;
    private IThemeAssetsProvider? themeAssetsProvider;
    private IRecords? records;
    private TileGameAnalytics? analytics;
    private LevelNodePool? pool;
    private CullingGroup? cullingGroup;
    private CullingBacklog? backlog;
    /// <summary>
    /// Keeps an empty backlog from completing ShownTask before any node has come into sight.
    /// </summary>
    private bool seen;
    private int minLevel;

    public Transform? container { get; set; }

    public Func<Transform, LevelNode>? levelNodeTemplate { get; set; }

    public event Action<int>? LevelClicked;

    public IReadOnlyDictionary<int, LevelNodeModel> LevelNodes => levelNodes;

    public IReadOnlyDictionary<int, LevelNode> LevelNodeViews => levelNodeViews;

    /// <summary>Completes once a node has come into sight and every node reported in sight so far has its view.</summary>
    public Task<bool> ShownTask => shown.Task;

    public void Init(ProgressionMapModel model, ProgressionMapSettings settings, ProgressionMapHelper helper, ITileGameChapterLevelManager levelManager,
        IThemeAssetsProvider themes, IRecords playerRecords, TileGameAnalytics tileGameAnalytics)
    {
        mapModel = model;
        mapSettings = settings;
        mapHelper = helper;
        chapterLevelManager = levelManager;
        themeAssetsProvider = themes;
        records = playerRecords;
        analytics = tileGameAnalytics;
        if (levelNodeTemplate is not null)
            pool = new LevelNodePool(levelNodeTemplate, container ?? Transform);
    }

    public void CreateLevelNodes(int firstLevel, int segmentCount, int firstVisibleSegmentIndex, int lastVisibleSegmentIndex, bool createGhostNodes)
    {
        backlog?.Drop();
        levelNodes.Clear();
        // Views are merely forgotten here, not returned to the pool; Clear does that, so call it
        // first when any are showing.
        levelNodeViews.Clear();
        minLevel = firstLevel;
        if (mapModel is null || mapSettings is null || mapHelper is null || records is null)
            return;
        var count = createGhostNodes ? mapModel.MaxLevel + ghostLevels : mapModel.MaxLevel;
        if (count < 1)
            return;
        // The furthest level before those newly unlocked. With Level 12 and UnlockedLevels 2,
        // levels up to 10 start as Default and 11 and 12 as Locked; with 0 newly unlocked, 12
        // starts as Current.
        var reached = mapModel.Level - mapModel.UnlockedLevels;
        var previousOffset = -1f;
        var chapters = chapterLevelManager?.ChaptersConfig;
        var levelsCount = chapters?.LevelsCount ?? mapModel.MaxLevel;
        // The whole saga is modelled here, a thousand levels or more, in the frame that opens the map.
        levelNodes.EnsureCapacity(count);
        for (var i = 0; i < count; i++)
        {
            var n = firstLevel + i;
            var s = mapHelper.GetGlobalSegmentIndex(n);
            var p = mapHelper.GetLevelLocalPosition(n);
            var d = mapHelper.GetNormalisedOffset(n);
            var chapter = chapters?.GetChapter(n);
            // Position stacks segments around the middle of the visible ones: with three segments
            // from index 4, segment 4 lies one segment height below centre, 5 at 0 and 6 one
            // above.
            var node = new LevelNodeModel(n)
            {
                Offset = d,
                Position = p + new Vector3(0, (s - firstVisibleSegmentIndex - ((segmentCount - 1) / 2f)) * mapSettings.segmentSize.Y, 0),
                OffsetFromCenter = -p,
                IsEndOfChapter = IsThemeEnd(n),
                IsStartOfChapter = IsThemeStart(n),
                Chapter = chapter,
                ChapterLevelConfig = chapter?.GetChapterLevelConfig(n),
                IsChapterLocked = IsLevelNodeChapterLocked(n),
                AttractAttention = false,
            };
            node.SetState(InitialState(n, reached), false);
            node.HasReward = records.MaxLevelNumberRewarded < n
                && ((n >= reached && mapModel.LevelsWithRewards.ContainsKey(n)) || (n == levelsCount && mapModel.HasPendingRewards));
            node.HasPhoto = node.IsEndOfChapter && records.LastLevelChapterCompleteShown >= n;
            // The delta is negative, leading back to the previous level. From 0.2 to 0.3 it is
            // -0.1; when the offset wraps into a new segment, 0.9 to 0.1, the extra 1 gives -0.2
            // instead of 0.8.
            if (previousOffset < 0)
                node.OffsetDelta = 0f;
            else
                node.OffsetDelta = previousOffset - d - (d < previousOffset ? 1f : 0f);
            levelNodes[n] = node;
            // Checked after adding, so without ghost nodes the first level beyond the last visible
            // segment is still included.
            if (createGhostNodes ? n >= mapModel.MaxLevel + ghostLevels : s > lastVisibleSegmentIndex)
                break;
            previousOffset = d;
        }
    }

    /// <summary>
    /// Recomputes states from the map model's present numbers, without the MaxLevel limit that
    /// InitialState has. Setting an unchanged state raises no event, so views react where it
    /// differs.
    /// </summary>
    public void SetLevelNodesStates()
    {
        if (mapModel is null)
            return;
        var reached = mapModel.Level - mapModel.UnlockedLevels;
        foreach (var (n, node) in levelNodes)
        {
            var state = n > reached ? LevelNodeStates.Locked
                : n < mapModel.Level ? LevelNodeStates.Default
                : n == mapModel.Level ? LevelNodeStates.Current
                : LevelNodeStates.Locked;
            node.SetState(state, false);
        }
    }

    public void SetLevelNodesChests()
    {
        if (records is null || !TileGameConfig.MapConfig.ShouldGiveRewardOnGameScreen)
            return;
        foreach (var (n, node) in levelNodes)
        {
            // Chests are taken away here, never given; CreateLevelNodes does the giving.
            if (n <= records.MaxLevelNumberRewarded && node.HasReward)
                node.HasReward = false;
        }
    }

    public void InitializeLevelNodeCullingGroup()
    {
        cullingGroup?.Dispose();
        // Changes queued by the old group are settled before the new one reports; nodes that
        // already have views are skipped when reported again.
        backlog?.Flush();
        cullingGroup = new CullingGroup { TargetCamera = mapSettings?.mapCameraController?.Camera };
        cullingGroup.StateChanged += Backlog.Report;
        // Sphere i stands for level minLevel + i. This holds because nodes are added in rising
        // level order and removed all together, never singly.
        cullingGroup.SetBoundingSpheres(levelNodes.Values.Select(n => new BoundingSphere(n.Position, NodeVisibilityRadius)).ToArray());
    }

    /// <summary>
    /// With destroyExisting false the models stay, so InitializeLevelNodeCullingGroup can bring the
    /// views back without CreateLevelNodes.
    /// </summary>
    public void Clear(bool destroyExisting)
    {
        cullingGroup?.Dispose();
        cullingGroup = null;
        backlog?.Drop();
        foreach (var view in levelNodeViews.Values)
            pool?.Despawn(view);
        levelNodeViews.Clear();
        if (destroyExisting)
            levelNodes.Clear();
    }

    public LevelNodeModel? GetLevelNodeModel(int level)
    {
        if (levelNodes.TryGetValue(level, out var node))
            return node;
        Log.Warning($"Tried to get level {level}, but there is no level node model with this level.");
        return null;
    }

    public LevelNode? GetLevelNodeView(int level) => levelNodeViews.GetValueOrDefault(level);

    public bool IsLevelNodeChapterLocked(int level)
    {
        if (records is null)
            return false;
        // Locked means beyond the chapter that holds the furthest unlocked level. If that is 15 in
        // a chapter ending at 20, level 18 is not chapter-locked and 21 is.
        var unlocked = records.MaxMapLevelUnlocked;
        if (level <= unlocked)
            return false;
        // With every level won no chapter holds the furthest level: nothing lies locked beyond it.
        var chapter = chapterLevelManager?.ChaptersConfig?.GetChapter(unlocked);
        return chapter is not null && chapter.LevelNumberFinish < level;
    }

    /// <summary>Feeds a visibility change by hand, as the culling group does each frame.</summary>
    public void OnVisibilityChanged(CullingGroupEvent change)
    {
        var level = minLevel + change.Index;
        if (change.HasBecomeVisible)
        {
            seen = true;
            OnDrained();
            if (!levelNodes.TryGetValue(level, out var node))
                throw new InvalidOperationException($"A node became visible for level {level}, which has no model.");
            // A repeated report must not spawn a second view, which would replace the first in the
            // dictionary and keep it from the pool.
            if (pool is null || levelNodeViews.ContainsKey(level))
                return;
            var view = pool.Spawn();
            // With MaxLevel 100, level 101 still answers clicks but ghost levels 102 and 103 do
            // not.
            if (mapModel is not null && level <= mapModel.MaxLevel + 1)
                view.Clicked += OnNodeClicked;
            view.Initialize(node, themeAssetsProvider!, analytics!);
            levelNodeViews[level] = view;
        }
        else if (change.HasBecomeInvisible && levelNodeViews.Remove(level, out var gone))
        {
            pool?.Despawn(gone);
        }
    }

    protected override void OnDestroy() => cullingGroup?.Dispose();

    /// <summary>
    /// The reached test comes first, so newly unlocked levels start as Locked even when they lie
    /// below Level.
    /// </summary>
    private LevelNodeStates InitialState(int n, int reached)
    {
        if (mapModel is null || n > mapModel.MaxLevel + 1 || n > reached)
            return LevelNodeStates.Locked;
        if (n < mapModel.Level)
            return LevelNodeStates.Default;
        return n == mapModel.Level ? LevelNodeStates.Current : LevelNodeStates.Locked;
    }

    /// <summary>
    /// Made on first use and kept, so successive culling groups feed one queue.
    /// </summary>
    private CullingBacklog Backlog => backlog ??= new CullingBacklog(NodesShownPerFrame, OnVisibilityChanged, OnDrained, this);

    /// <summary>
    /// Called repeatedly, from the backlog and from OnVisibilityChanged; TrySetResult makes calls
    /// after the first success harmless.
    /// </summary>
    private void OnDrained()
    {
        if (seen && (backlog?.IsEmpty ?? true))
            shown.TrySetResult(true);
    }

    /// <summary>
    /// Relies on CreateLevelNodes having checked that mapModel is not null.
    /// </summary>
    private bool IsThemeEnd(int level)
    {
        foreach (var theme in mapModel!.Themes)
        {
            if (theme.EndLevel == level)
                return true;
        }
        return false;
    }

    private bool IsThemeStart(int level)
    {
        foreach (var theme in mapModel!.Themes)
        {
            if (theme.StartLevel == level)
                return true;
        }
        return false;
    }

    private void OnNodeClicked(LevelNode view) => LevelClicked?.Invoke(view.Level);
}
