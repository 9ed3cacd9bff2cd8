/*
 * Fills a fixed set of row elements from the progression controller's models, then sizes, scrolls
 * and labels the screen around the active goal. OnScreenLoading applies the event's look;
 * OnScreenLoaded resolves the facade from the intent's id, and the buttons and Close later log
 * through that facade. The current row takes its numbers from the unlocked event itself, the
 * others from the models. PlayButtonPressed records the close reason and logs before
 * AfterPlayButtonPressed, which a subclass can replace, starts the level and pops the screen.
 */
using Tiles.Core.Records;
using Tiles.LiveOpsEvents.Facade;
using Tiles.LiveOpsEvents.Looks;
using Tiles.LiveOpsEvents.Progress;
using Tiles.LiveOpsEvents.Screens;
using Tiles.LiveOpsEvents.Screens.Intro;
using Tiles.LiveOpsEvents.Templates;
using Tiles.LiveOpsEvents.Templates.ProgressBar;
using Tiles.UI.Navigation;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Progression;

/// <summary>
/// An event's goal ladder: a fixed number of rows with the current one in view, the kind's bar on top, an info button
/// back to the introduction and a play button for the next level.
/// </summary>
public class LiveOpsEventProgressionScreen : AddressableUiScreen<LiveOpsEventIntent>, ILiveOpsEventProgressBarParentProvider, ILiveOpsProgressionScreen
{
    public const float ElementHeight = 170;
    public const int MaxRowsForTable = 4;

    private string closeReason = IScreenHasCloseReason.Unknown;
    /// <summary>
    /// The label's first text, kept as the format string. The label is overwritten with the
    /// formatted result, so a second load would find no placeholder left in it.
    /// </summary>
    private string? playButtonTemplateText;
    private ILiveOpsEventLevelPlay? levelPlay;
    private IRecords? records;
    private ILiveOpsEventFacadeProvider? facadeProvider;
    private UiScreenTemplateIdProvider? templateIdProvider;
    private LiveOpsEventProgressBarFactory? progressBarFactory;

    public LiveOpsEventProgressionProgressBar? ProgressBar { get; set; }

    public RectTransform? Content { get; set; }

    public LiveOpsProgressionRowElement[] RowElements { get; set; } = [];

    public Label? PlayButtonText { get; set; }

    public Transform? LiveOpsEventProgressBarParent { get; set; }

    /// <summary>
    /// X is the body's vertical position for one row, Y the position for more than MaxRowsForTable
    /// rows.
    /// </summary>
    public Vector2 BodyYPosMinMax { get; set; } = new(0, -250);

    public float DefaultBodyHeight { get; set; } = 1090;

    /// <summary>The body's height for 1, 2, 3 and 4 rows.</summary>
    public float[] HeightPerRowCount { get; set; } = [];

    public RectTransform? BodyToResizeTransform { get; set; }

    protected ILiveOpsEventFacade? LiveOpsEventFacade { get; set; }

    public string CloseReason => closeReason;

    protected ILiveOpsEventLevelScreens? LevelScreens { get; private set; }

    protected void SetCloseReason(string reason) => closeReason = reason;

    [Inject]
    public void InjectProgression(IRecords records, ILiveOpsEventFacadeProvider facadeProvider, UiScreenTemplateIdProvider templateIdProvider,
        [Inject(Optional = true)] ILiveOpsEventLevelPlay? levelPlay = null, [Inject(Optional = true)] LiveOpsEventProgressBarFactory? progressBarFactory = null,
        [Inject(Optional = true)] ILiveOpsEventLevelScreens? levelScreens = null)
    {
        LevelScreens = levelScreens;
        this.records = records;
        this.facadeProvider = facadeProvider;
        this.templateIdProvider = templateIdProvider;
        this.levelPlay = levelPlay;
        this.progressBarFactory = progressBarFactory;
    }

    protected override void OnScreenLoading()
    {
        base.OnScreenLoading();
        LiveOpsEventLooks.ApplyAll(GameObject, Intent?.Id);
    }

    protected override void OnScreenLoaded()
    {
        base.OnScreenLoaded();
        LiveOpsEventFacade = facadeProvider?.Get(Intent?.Id ?? string.Empty);
        LiveOpsEventFacade?.Analytics.LogProgressionScreenShown();
        var unlocked = LiveOpsEventFacade?.EventsManager.ActiveUnlockedEvent;
        if (unlocked is not null && LiveOpsEventProgressBarParent is { } parent)
            progressBarFactory?.Create(new LiveOpsEventProgressBarIntent { EventType = unlocked.EventType ?? string.Empty, IsProgressionArrowEnabled = false }, parent);
        // Hides the whole set first; FillRows switches on just the rows it fills, so spare
        // elements stay hidden.
        foreach (var row in RowElements)
            row.GameObject.SetActive(false);
        var models = LiveOpsEventFacade?.ProgressionController.LiveOpsProgressionModels ?? [];
        var n = models.Count;
        ResizeBody(n);
        // Without an unlocked event (or goals) the ladder stands at its first row.
        var activeIndex = Math.Max(0, unlocked?.ActiveGoalIndex ?? 0);
        // SetProgress counts rows from one, so active index 0 runs the fill to the middle of the
        // first row.
        ProgressBar?.SetProgress(activeIndex + 1);
        if (unlocked is not null)
            FillRows(models, unlocked, activeIndex);
        // Too many goals are only logged; FillRows stops at the last element, so the surplus goals
        // get no row.
        if (n > RowElements.Length)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "GoldenTile event elements [{0}] exceed Popup row element count [{1}].", n, RowElements.Length));
            Log.Exception(new InvalidOperationException("Server sent more LiveOps elements than the current capacity of the popup."));
        }
        if (PlayButtonText is { } play)
        {
            playButtonTemplateText ??= play.Text;
            play.Text = string.Format(CultureInfo.InvariantCulture, playButtonTemplateText, records?.MaxMapLevelUnlocked ?? 0);
        }
        // Moves the content by one row height per goal already passed, so active index 3 puts it
        // at 510.
        if (Content is { } content)
            content.LocalPosition = new Vector3(content.LocalPosition.X, activeIndex * ElementHeight, 0);
    }

    private void FillRows(IReadOnlyList<LiveOpsEventProgressionModel> models, Model.LiveOpsEventModel unlocked, int activeIndex)
    {
        var activeGoal = unlocked.ActiveGoal;
        for (var i = 0; i < Math.Min(models.Count, RowElements.Length); i++)
        {
            var model = models[i];
            int collected;
            int target;
            // The models date from the last rebuild, so the current row reads its counts from the
            // event. With targets 10, 20 and 30, active index 1 and 5 collected, the rows show
            // 10/10, 5/20 and 0/30.
            if (model.OrdinalNumber == unlocked.ActiveGoalIndex)
                (collected, target) = (activeGoal?.Collected ?? 0, activeGoal?.Target ?? model.TargetCount);
            else
            {
                target = model.TargetCount;
                collected = model.OrdinalNumber < activeIndex ? target : 0;
            }
            RowElements[i].GameObject.SetActive(true);
            RowElements[i].Setup(collected, target, model, unlocked);
        }
    }

    /// <summary>Fewer rows make a shorter body, lower on the screen; zero rows take the one-row look.</summary>
    public void ResizeBody(int rowCount)
    {
        if (BodyToResizeTransform is not { } body)
            return;
        var (height, y) = BodyLayout(rowCount, HeightPerRowCount, DefaultBodyHeight, BodyYPosMinMax);
        body.AnchoredPosition = new Vector2(0, y);
        // SizeDelta is relative to the anchors, so the share of the height that the anchors give
        // is taken off. With a height of 1000 and a delta of 800 that share is 200, and a wanted
        // height of 900 needs a delta of 700.
        body.SizeDelta = new Vector2(body.SizeDelta.X, height - (body.Height - body.SizeDelta.Y));
    }

    /// <summary>
    /// Each row after the first moves the body a quarter of the way from X to Y. With the default
    /// range 0 to -250, one row gives 0, three give -125 and four give -187.5; five or more take Y
    /// and the default height. A row count without an entry in the height list also takes the
    /// default height.
    /// </summary>
    public static (float Height, float Y) BodyLayout(int rowCount, IReadOnlyList<float> heightPerRowCount, float defaultHeight, Vector2 yMinMax)
    {
        if (rowCount > MaxRowsForTable)
            return (defaultHeight, yMinMax.Y);
        var index = Math.Max(rowCount, 1) - 1;
        var height = index < heightPerRowCount.Count ? heightPerRowCount[index] : defaultHeight;
        var t = Math.Clamp(index * 0.25f, 0f, 1f);
        return (height, yMinMax.X + (t * (yMinMax.Y - yMinMax.X)));
    }

    public virtual void PlayButtonPressed()
    {
        closeReason = IScreenHasCloseReason.PlayButton;
        LiveOpsEventFacade?.Analytics.LogProgressionScreenInteraction(true);
        AfterPlayButtonPressed();
    }

    protected virtual void AfterPlayButtonPressed()
    {
        if (LiveOpsEventFacade is { } facade && levelPlay is { } play)
            play.PlayNextNewLevel(facade.Analytics.ProgressionScreenName).Forget("Playing from an event's goals failed");
        // Skips the pop when this screen is no longer on the navigation stack.
        if (Navigation is { } navigation && navigation.Stack.Contains(this))
            navigation.Pop(false).Forget("Closing an event's goals failed");
    }

    public override void Close()
    {
        base.Close();
        LiveOpsEventFacade?.Analytics.LogProgressionScreenInteraction(false);
    }

    public virtual void InfoButtonPressed()
    {
        // Calls the base Close, not this class's override, so opening the introduction is not also
        // logged as a plain dismissal.
        base.Close();
        LiveOpsEventFacade?.Analytics.LogProgressionScreenInfoInteraction();
        if (templateIdProvider is { } ids)
        {
            // The template ids are set before the push so that they are in place when the
            // introduction screen is created.
            ids.Id = Intent?.Id;
            ids.AssetBundleId = Intent?.AssetBundleId;
        }
        Navigation?.Push<LiveOpsEventIntroOverlayScreen, LiveOpsEventIntent>(new LiveOpsEventIntent { Id = Intent?.Id, AssetBundleId = Intent?.AssetBundleId }, true);
    }
}
