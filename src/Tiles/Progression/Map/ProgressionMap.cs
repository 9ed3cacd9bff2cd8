/*
 * Ties the node, background and segment containers to one shared ProgressionMapModel and passes
 * clicks and camera moves on to subscribers. Inject has to run before Awake, because Awake hands
 * the injected services to the node container. InitializeTheme then registers chapters in the
 * model, while OnCameraPositionChanged turns camera moves into changes of the current theme.
 * StartAnimationOpen and StartAnimationClose set an animator trigger and return tasks that wait
 * for the matching resting state. Clear empties the containers and, on request, the model too.
 */
using Tiles.Analytics;
using Tiles.Chapters;
using Tiles.Core.Records;
using Tiles.Progression.Map.Camera;
using Tiles.Progression.Map.Nodes;
using Tiles.Progression.Map.Segments;
using Tiles.Progression.Map.Themes;
using LockedChapterView = Tiles.Progression.Map.Chapters.LockedChapterView;

namespace Tiles.Progression.Map;

/// <summary>
/// The saga map: every level of the chapter set as a node on a winding path through the chapters' themes. The
/// whole saga is modelled once; only what the camera sees has views. The presenter fills and drives it.
/// </summary>
public sealed partial class ProgressionMap : Behaviour
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";
    public const string IdleState = "Idle";
    public const string OffState = "Off";
    /// <summary>
    /// A squared distance: positions less than 0.00001 units apart count as the same.
    /// </summary>
    private const float SameSpotSquared = 1e-10f;

    private static readonly int OpenHash = Animator.StringToHash(OpenTrigger);
    private static readonly int CloseHash = Animator.StringToHash(CloseTrigger);
    /// <summary>
    /// WaitForState compares this with the animator's ShortNameHash, so the animator needs states
    /// named exactly like IdleState and OffState for the waits to end normally.
    /// </summary>
    private static readonly int IdleHash = Animator.StringToHash(IdleState);
    private static readonly int OffHash = Animator.StringToHash(OffState);

    private ProgressionMapHelper? helper;
    private ITileGameChapterLevelManager? chapterLevelManager;
    private IThemeAssetsProvider? themeAssetsProvider;
    private IRecords? records;
    private TileGameAnalytics? analytics;
    private bool isOpen;
    private Theme? currentTheme;
    private Vector3 lastLevelOfCurrentChapterPosition;

    /// <summary>
    /// Awake gives this one instance to the containers, which is why Clear empties it instead of
    /// replacing it.
    /// </summary>
    public ProgressionMapModel Model { get; } = new();

    /// <summary>
    /// Assign this before Awake: the helper and the containers are handed the object held at that
    /// moment, and a later replacement does not reach the helper.
    /// </summary>
    public ProgressionMapSettings mapSettings { get; set; } = new();

    public LevelNodesContainer? levelNodesContainer { get; set; }

    public BackgroundsContainer? backgroundsContainer { get; set; }

    public SegmentsContainer? segmentsContainer { get; set; }

    public MapCameraController? mapCameraController { get; set; }

    public LockedChapterView? lockedChapterView { get; set; }

    public RectTransform? canvasRectTransform { get; set; }

    public Animator? animator { get; set; }

    public event Action<int>? LevelClicked;

    public event Action<Theme>? CurrentThemeChanged;

    public event Action<Vector3>? LastLevelOfCurrentChapterPositionChanged;

    public int Level { get => Model.Level; set => Model.Level = value; }

    public bool HasPendingRewards { get => Model.HasPendingRewards; set => Model.HasPendingRewards = value; }

    public int FirstVisibleLevel { get => Model.FirstVisibleLevel; set => Model.FirstVisibleLevel = value; }

    public int LastVisibleLevel { get => Model.LastVisibleLevel; set => Model.LastVisibleLevel = value; }

    public int UnlockedLevels { get => Model.UnlockedLevels; set => Model.UnlockedLevels = value; }

    /// <summary>Set by the presenter for the unlock sequences; the map itself does not read it.</summary>
    public int MaxLevelWonAndUnlockShown { get; set; }

    public Dictionary<int, List<LevelWithRewards>> LevelsWithRewards => Model.LevelsWithRewards;

    public MapBounds Bounds => Model.Bounds;

    public bool IsPopulated { get; private set; }

    public bool IsOpen => isOpen;

    public Theme? CurrentTheme => currentTheme;

    public float LevelUnlockingAnimationDelay => mapSettings.levelUnlockingAnimationDelay;

    public LevelNodesContainer? LevelNodesContainer => levelNodesContainer;

    public MapCameraController? MapCameraController => mapCameraController;

    public LockedChapterView? LockedChapterView => lockedChapterView;

    public Vector3 LastLevelOfCurrentChapterPosition
    {
        get => lastLevelOfCurrentChapterPosition;
        set
        {
            // Compares with the last stored value, not the last one offered, so a slow drift still
            // gets through once it adds up. From the origin, a move of 0.000001 gives 1e-12 and is
            // dropped, while 0.001 gives 1e-6 and raises the event.
            if (Vector3.DistanceSquared(lastLevelOfCurrentChapterPosition, value) < SameSpotSquared)
                return;
            lastLevelOfCurrentChapterPosition = value;
            LastLevelOfCurrentChapterPositionChanged?.Invoke(value);
        }
    }

    /// <summary>Completes once the first background, segment and node have each been seen.</summary>
    public Task OpenTask => Task.WhenAll(
        backgroundsContainer?.ShownTask ?? Task.FromResult(true),
        segmentsContainer?.ShownTask ?? Task.FromResult(true),
        levelNodesContainer?.ShownTask ?? Task.FromResult(true));

    [Inject]
    public void Inject(ITileGameChapterLevelManager levelManager, IThemeAssetsProvider themes, IRecords playerRecords, TileGameAnalytics tileGameAnalytics)
    {
        chapterLevelManager = levelManager;
        themeAssetsProvider = themes;
        records = playerRecords;
        analytics = tileGameAnalytics;
    }

    protected override void Awake()
    {
        // The helper comes first because the node container receives it in Init. The rest is a
        // chain: backgrounds are given the node container and segments the backgrounds, so a
        // missing link leaves the next container without its Init call.
        helper = new ProgressionMapHelper(mapSettings);
        if (levelNodesContainer is not null && chapterLevelManager is not null && themeAssetsProvider is not null && records is not null && analytics is not null)
        {
            levelNodesContainer.Init(Model, mapSettings, helper, chapterLevelManager, themeAssetsProvider, records, analytics);
            levelNodesContainer.LevelClicked += OnLevelClicked;
        }
        if (levelNodesContainer is not null)
            backgroundsContainer?.Init(Model, mapSettings, levelNodesContainer);
        if (backgroundsContainer is not null)
            segmentsContainer?.Init(Model, mapSettings, backgroundsContainer);
    }

    protected override void OnEnable()
    {
        if (mapCameraController is not null)
            mapCameraController.OnCameraPositionChanged += OnCameraPositionChanged;
    }

    protected override void OnDisable()
    {
        if (mapCameraController is not null)
            mapCameraController.OnCameraPositionChanged -= OnCameraPositionChanged;
    }

    protected override void OnDestroy()
    {
        // Dropping the subscribers first means that nothing raised during the teardown below
        // reaches them.
        LevelClicked = null;
        CurrentThemeChanged = null;
        LastLevelOfCurrentChapterPositionChanged = null;
        levelNodesContainer?.Clear(false);
        segmentsContainer?.DisposeLevelNodeCullingGroup();
    }

    public void InitializeTheme(TileGameChapterConfig chapterConfig, int startLevel, int endLevel)
    {
        try
        {
            // The start level identifies a chapter, so registering the same one again changes
            // nothing, even with a different end level.
            if (Model.Themes.Any(t => t.StartLevel == startLevel))
                return;
            // The theme is constructed before Add runs, so a constructor that throws leaves the
            // list and MaxLevel as they were; the failure is logged and the caller carries on.
            Model.Themes.Add(new Theme(chapterConfig, startLevel, endLevel, themeAssetsProvider!));
            // GetFirstLevelOfNextChapter returns the first theme starting above a level, which is
            // the nearest one only in ascending order. With chapters 1 to 20 and 21 to 50, level 5
            // finds 21, so its chapter ends at 20.
            Model.Themes.Sort((a, b) => a.StartLevel.CompareTo(b.StartLevel));
            Model.MaxLevel = Math.Max(Model.MaxLevel, endLevel);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "Registering a chapter on the map failed");
        }
    }

    public void Clear(bool destroyExisting)
    {
        levelNodesContainer?.Clear(destroyExisting);
        backgroundsContainer?.Clear(destroyExisting);
        segmentsContainer?.Clear(destroyExisting);
        // Without destroyExisting only the containers are cleared; themes, levels and rewards stay
        // in the model, so the chapters need no new registration.
        if (!destroyExisting)
            return;
        Model.Clear();
        IsPopulated = false;
    }

    public LevelNodeModel? GetLevelNodeModel(int level) => levelNodesContainer?.GetLevelNodeModel(level);

    public LevelNode? GetLevelNodeView(int level) => levelNodesContainer?.GetLevelNodeView(level);

    public Task StartAnimationOpen()
    {
        // A call while the map is already open, or still opening, returns a finished task and does
        // not wait for the running animation.
        if (animator is null || isOpen)
            return Task.CompletedTask;
        // Set before the trigger and the wait, so IsOpen tells which state was last asked for, not
        // whether the animation has ended.
        isOpen = true;
        animator.SetTrigger(OpenHash);
        return WaitForState(IdleHash);
    }

    public Task StartAnimationClose()
    {
        if (animator is null || !isOpen)
            return Task.CompletedTask;
        isOpen = false;
        animator.SetTrigger(CloseHash);
        return WaitForState(OffHash);
    }

    private async Task WaitForState(int stateHash)
    {
        // The state is polled, so the task can finish somewhat after the state is entered. A
        // missing or destroyed animator also ends the loop, which keeps callers from waiting on a
        // map that is gone.
        while (animator is { IsDestroyed: false } && animator.GetCurrentStateInfo(0).ShortNameHash != stateHash)
            await Wait.Delay(100, TimeKind.Real, GameObject.Lifetime);
    }

    private void OnLevelClicked(int level) => LevelClicked?.Invoke(level);

    private void OnCameraPositionChanged(Vector3 lookAt)
    {
        var model = backgroundsContainer?.GetThemeBackgroundAtPosition(lookAt);
        // Where no background covers the point, the last theme stays current, so crossing a gap
        // raises no event. Moves within one theme stop here too.
        if (model is null || model.Theme == currentTheme)
            return;
        // Stored before the event, so handlers that read CurrentTheme already see the new one.
        currentTheme = model.Theme;
        CurrentThemeChanged?.Invoke(model.Theme);
    }
}
