/*
 * Shows one LevelNodeModel at a time. Initialize binds the view to a model, copies its current
 * values and subscribes to its events, after which state, chest, photo and path fill follow the
 * model; Reset undoes this when the pool takes the view back. ApplyState turns the model's state
 * into animator values, button, sorting and the fill field, and RefreshLine, run on every Update,
 * turns fill into line materials. The settable parts may be null, and steps that need a missing
 * one are skipped.
 */
using Engine.UI.Widgets;
using Quorvex.UI.Paths;
using Tiles.Analytics;
using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Nodes;

/// <summary>
/// The view of one level on the map: the numbered button, the stretch of path into it, its chest, its chapter
/// photo, vines on hard levels and the greyed look of a locked chapter. Views are pooled and set up from their model.
/// </summary>
public sealed class LevelNode : Behaviour
{
    private static readonly int StateHash = Animator.StringToHash("State");
    private static readonly int AttractAttentionHash = Animator.StringToHash("AttractAttention");
    private static readonly int IsInLockedChapterHash = Animator.StringToHash("IsInLockedChapter");

    private readonly List<Image> vineImages = new(8);
    private LevelNodeModel? model;
    /// <summary>
    /// Share of the path into this node that is drawn as unlocked, 0 to 1. A state change sets it
    /// to 0 or 1; progress events set values in between.
    /// </summary>
    private float fill;

    public Animator? animator { get; set; }

    public List<Label> levelTexts { get; } = [];

    public Button? button { get; set; }

    public GameObject? chapterUnlockContainer { get; set; }

    public Image? chapterUnlockImage { get; set; }

    public GameObject? backpackContainer { get; set; }

    public Transform? backpack { get; set; }

    public Transform? photo { get; set; }

    public Canvas? backpackCanvas { get; set; }

    public Canvas? photoCanvas { get; set; }

    public MapLineRenderer? lineRenderer { get; set; }

    public MapLineRenderer? lineRendererShadow { get; set; }

    public MapLineRenderer? lineRendererGlow { get; set; }

    public MapLineMaterial? lockedLineMaterial { get; set; }

    public MapLineMaterial? unlockedLineMaterial { get; set; }

    public MapLineMaterial? unlockedLineGlowMaterial { get; set; }

    public MapLineMaterial? lineMaterial { get; set; }

    public MapLineMaterial? lineGlowMaterial { get; set; }

    public List<GameObject> additionalVisualsRight { get; } = [];

    public List<GameObject> additionalVisualsLeft { get; } = [];

    public BezierPath? path { get; set; }

    public List<GameObject> vineOverlays { get; } = [];

    public LevelNodeUIState? uiState { get; set; }

    public float shadowOffset { get; set; } = 7f;

    public int rewardSortOrderDefault { get; set; } = 1;

    public int rewardSortOrderIfLastLevel { get; set; } = 4;

    public int Level { get; private set; }

    public LevelNodeModel? Model => model;

    public Transform? Backpack => backpack;

    public Transform? Photo => photo;

    public float Fill => fill;

    public event Action<LevelNode>? Clicked;

    private TileGameAnalytics? analytics;

    /// <summary>
    /// Collects the images of the overlays listed by the time this runs; Reset untints just these.
    /// </summary>
    protected override void Awake()
    {
        foreach (var overlay in vineOverlays)
            vineImages.AddRange(overlay.GetComponentsInChildren<Image>(includeInactive: true));
    }

    /// <summary>
    /// A view back from the pool has no model yet and does nothing here; one that was merely
    /// switched off shows its state again.
    /// </summary>
    protected override void OnEnable()
    {
        if (model is not null)
            ApplyState();
    }

    protected override void Update() => RefreshLine();

    public void Initialize(LevelNodeModel nodeModel, IThemeAssetsProvider themeAssetsProvider, TileGameAnalytics tileGameAnalytics)
    {
        // Must come before the model is replaced, as Unsubscribe works on the old one. Otherwise
        // its events would go on changing a view that now shows another level.
        Unsubscribe();
        model = nodeModel;
        analytics = tileGameAnalytics;
        Level = nodeModel.Level;
        var number = string.Format(CultureInfo.InvariantCulture, "{0}", Level);
        foreach (var text in levelTexts)
            text.Text = number;
        PlaceLine(nodeModel);
        nodeModel.StateChanged += OnStateChanged;
        nodeModel.HasRewardChanged += OnHasRewardChanged;
        nodeModel.HasPhotoChanged += OnHasPhotoChanged;
        nodeModel.OnProgress01Changed += OnProgress01Changed;
        // The events report changes, not present values, so state, chest and photo are applied by
        // hand once.
        ApplyState();
        backpackContainer?.SetActive(nodeModel.HasReward);
        chapterUnlockContainer?.SetActive(nodeModel.HasPhoto);
        Transform.Position = nodeModel.Position;
        // A node at exactly x = 0 counts as being on the right.
        foreach (var visual in additionalVisualsRight)
            visual.SetActive(nodeModel.Position.X >= 0);
        foreach (var visual in additionalVisualsLeft)
            visual.SetActive(nodeModel.Position.X < 0);
        FacePhotoInwards(nodeModel.Position.X);
        if (nodeModel.IsEndOfChapter && nodeModel.Chapter is not null && chapterUnlockImage is not null
            && themeAssetsProvider.GetThemeAssetInfoForChapter(nodeModel.Chapter)?.ThemeAsset?.GameBackgroundSprite is { } picture)
        {
            chapterUnlockImage.Sprite = picture;
        }
        uiState?.SetState(nodeModel.IsEndOfChapter ? LevelNodeType.LastInChapter : LevelNodeType.Default);
    }

    public void SetButtonInteractable(bool interactable)
    {
        if (button is not null)
            button.Interactable = interactable;
    }

    public void OnClick() => Clicked?.Invoke(this);

    public void OnChestButtonPressed() => analytics?.LogChestTapTooltip(TileGameAnalytics.MapScreen);

    /// <summary>Back into the pool: no listeners, no model, the vines hidden and untinted.</summary>
    public void Reset()
    {
        // The container adds a click handler at each spawn; left in place, the old one would make
        // a reused view report a click twice.
        Clicked = null;
        Unsubscribe();
        model = null;
        foreach (var image in vineImages)
            image.Color = SKColors.White;
        // ApplyState turns vines on but never off, so without this a reused view would carry them
        // to an ordinary level.
        foreach (var overlay in vineOverlays)
            overlay.SetActive(false);
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Draws the path from this node's offset back to the previous level's. OffsetDelta is negative
    /// for that: 0.3 with -0.1 covers 0.3 to 0.2. A delta of 0, as on the first level, clears the
    /// points.
    /// </summary>
    private void PlaceLine(LevelNodeModel nodeModel)
    {
        if (path is null)
            return;
        var points = path.GetBakedPoints(nodeModel.Offset, nodeModel.Offset + nodeModel.OffsetDelta);
        var visible = nodeModel.OffsetDelta != 0;
        foreach (var line in new[] { lineRenderer, lineRendererGlow })
        {
            if (line is null)
                continue;
            // OffsetFromCenter is minus the node's place in its segment, so it cancels the node's
            // own position and puts the path's points back relative to the segment's centre.
            line.Transform.LocalPosition = nodeModel.OffsetFromCenter;
            line.SetPoints(visible ? points : []);
        }
        if (lineRendererShadow is not null)
        {
            lineRendererShadow.Transform.LocalPosition = nodeModel.OffsetFromCenter - new System.Numerics.Vector3(0, shadowOffset, 0);
            lineRendererShadow.SetPoints(visible ? points : []);
        }
    }

    private void ApplyState()
    {
        if (model is null)
            return;
        var state = model.State;
        if (state is LevelNodeStates.Default or LevelNodeStates.Current)
        {
            // The flag must be read during the event, since the model clears it as soon as its
            // setter returns.
            animator?.SetBool(AttractAttentionHash, model.AttractAttention);
            animator?.SetInteger(StateHash, (int)state);
            fill = 1f;
            RefreshLine();
        }
        else
        {
            animator?.SetInteger(StateHash, 0);
            // The line is not refreshed here; the next Update picks up the new fill.
            fill = 0f;
        }
        SetButtonInteractable(state != LevelNodeStates.Locked);
        animator?.SetBool(IsInLockedChapterHash, model.IsChapterLocked);
        var order = model.IsEndOfChapter ? rewardSortOrderIfLastLevel : rewardSortOrderDefault;
        if (backpackCanvas is not null)
            backpackCanvas.SortingOrder = order;
        if (photoCanvas is not null)
            photoCanvas.SortingOrder = order;
        if (!model.IsEndOfChapter && model.ChapterLevelConfig?.IsHardVisualsLevel == true)
        {
            foreach (var overlay in vineOverlays)
                overlay.SetActive(true);
        }
    }

    /// <summary>
    /// Chooses materials by fill. float.Epsilon is the smallest positive float, so 1 minus it
    /// rounds to 1: 0.999 still uses the partial materials, while values at or beyond 0 and 1 use
    /// the locked and unlocked ones.
    /// </summary>
    private void RefreshLine()
    {
        if (lineRenderer is null)
            return;
        var f = fill;
        if (f <= float.Epsilon)
        {
            lineRenderer.Material = lockedLineMaterial;
            lineRendererGlow?.GameObject.SetActive(false);
        }
        else if (f >= 1f - float.Epsilon)
        {
            lineRenderer.Material = unlockedLineMaterial;
            if (lineRendererGlow is not null)
            {
                lineRendererGlow.GameObject.SetActive(true);
                lineRendererGlow.Material = unlockedLineGlowMaterial;
            }
        }
        else
        {
            lineRenderer.Material = lineMaterial;
            lineMaterial?.SetFloat(MapLineMaterial.FillProperty, f);
            if (lineRendererGlow is not null)
            {
                lineRendererGlow.GameObject.SetActive(true);
                lineRendererGlow.Material = lineGlowMaterial;
                lineGlowMaterial?.SetFloat(MapLineMaterial.FillProperty, f);
            }
        }
    }

    private void OnStateChanged(LevelNodeStates state) => ApplyState();

    private void OnHasRewardChanged(bool value) => backpackContainer?.SetActive(value);

    /// <summary>The chapter photo hangs on the side of the node that faces the middle of the map, so that a node
    /// near the map's edge keeps its photo on screen.</summary>
    private void FacePhotoInwards(float nodeX)
    {
        if (photo is not RectTransform rect)
            return;
        var inwards = nodeX >= 0 ? -1f : 1f;
        // Working from the absolute value makes this repeatable on a reused view: an X of 120
        // becomes -120 for a node at 300 and 120 for one at -300, whatever side it was on before.
        rect.AnchoredPosition = rect.AnchoredPosition with { X = inwards * MathF.Abs(rect.AnchoredPosition.X) };
        rect.LocalAngle = -inwards * MathF.Abs(rect.LocalAngle);
    }

    private void OnHasPhotoChanged(bool value) => chapterUnlockContainer?.SetActive(value);

    private void OnProgress01Changed(float progress)
    {
        fill = progress;
        RefreshLine();
    }

    /// <summary>
    /// Does nothing without a model, and removing a handler twice is harmless, so Initialize, Reset
    /// and OnDestroy can call it in any order.
    /// </summary>
    private void Unsubscribe()
    {
        if (model is null)
            return;
        model.StateChanged -= OnStateChanged;
        model.HasRewardChanged -= OnHasRewardChanged;
        model.HasPhotoChanged -= OnHasPhotoChanged;
        model.OnProgress01Changed -= OnProgress01Changed;
    }
}
