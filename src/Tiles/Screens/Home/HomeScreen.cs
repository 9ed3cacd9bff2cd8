using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Tasks;
using Engine.UI.Graphics;
using Quorvex.UI.Screens;
using Tiles.Analytics;
using Tiles.App.Events;
using Tiles.Progression.Chapters;
using Tiles.Progression.Records;
using Tiles.Progression.Saga;
using Tiles.Screens.Settings;
using Tiles.UI.Blocks;
using Tiles.UI.Kit;

namespace Tiles.Screens.Home;

/// <summary>
/// The meta scene's first screen: the play button naming the next level and the settings button. The back key
/// never closes it; its open task completes once it is on screen, also after a failure.
/// </summary>
public sealed class HomeScreen : UIScreen<HomeScreenIntent>
{
    public const string PlayTerm = "Play";
    public const string PlayLevelTerm = "2.02/home/play_level_n";

    private readonly TaskCompletionSource<bool> openTcs = new();
    private MapGame? mapGame;
    private ITileGameChapterLevelManager? chapterLevelManager;
    private IRecords? records;
    private Blocks? blocks;
    private AppEvents? appEvents;
    private TileGameAnalytics? analytics;

    public KitButton? PlayButton { get; set; }

    public KitButton? SettingsButton { get; set; }

    public Label? PlayLabel { get; set; }

    public Task<bool> OpenTask => openTcs.Task;

    [Inject]
    public void Inject(MapGame mapGame, ITileGameChapterLevelManager chapterLevelManager, IRecords records, Blocks blocks, AppEvents appEvents,
        TileGameAnalytics analytics)
    {
        this.mapGame = mapGame;
        this.chapterLevelManager = chapterLevelManager;
        this.records = records;
        this.blocks = blocks;
        this.appEvents = appEvents;
        this.analytics = analytics;
    }

    protected override void Awake() => AndroidBackClosesScreen = false;

    protected override void OnScreenLoaded()
    {
        UpdateNavigationButtons();
        if (chapterLevelManager is not null)
            chapterLevelManager.ChaptersConfigLoaded += OnChaptersConfigLoaded;
        if (blocks is not null)
        {
            blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.BlockedStatusUpdated += OnAllButtonsBlockChanged;
            OnAllButtonsBlockChanged(blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.IsBlocked);
        }
    }

    public override async Task StartOpenAnimation()
    {
        try
        {
            analytics?.LogScreenShown("Map", "chapter", (mapGame?.CurrentChapterId ?? 0).ToString(CultureInfo.InvariantCulture), Intent?.SourceScreenName);
            appEvents?.InvokeHomeScreenShown();
            await base.StartOpenAnimation();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Exception(exception, "The home screen's open animation failed");
        }
        finally
        {
            // Whoever waits for the home screen goes on, also after a failure.
            openTcs.TrySetResult(true);
        }
    }

    public override void OnClose()
    {
        Unsubscribe();
        base.OnClose();
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        openTcs.TrySetResult(false);
        base.OnDestroy();
    }

    public void UpdateNavigationButtons()
    {
        if (PlayLabel is null || records is null)
            return;
        var level = records.MaxMapLevelUnlocked;
        if (chapterLevelManager?.DoesLevelExist(level) != true)
        {
            ScreenText.Term(PlayLabel, PlayTerm);
        }
        else
        {
            ScreenText.Term(PlayLabel, PlayLevelTerm);
            ScreenText.Param(PlayLabel, "Param0", level.ToString(CultureInfo.InvariantCulture));
        }
        PlayButton?.OnClick.RemoveListener(OnClickPlay);
        PlayButton?.OnClick.AddListener(OnClickPlay);
        SettingsButton?.OnClick.RemoveListener(OnClickSettings);
        SettingsButton?.OnClick.AddListener(OnClickSettings);
    }

    public void OnClickPlay()
    {
        if (mapGame is not null && blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.PlayLevel)?.IsBlocked != true)
            mapGame.PlayNextNewLevel("Map", mapGame.FlowAdPlacements.HomeToGame).Forget("Starting the next level failed");
    }

    public void OnClickSettings()
    {
        if (blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.Settings)?.IsBlocked != true)
            Navigation?.Push<SettingsScreen, SettingsIntent>(new SettingsIntent { State = SettingsScreenStates.Home }, true);
    }

    private void OnChaptersConfigLoaded() => UpdateNavigationButtons();

    private void OnAllButtonsBlockChanged(bool isBlocked)
    {
        if (PlayButton is not null)
            PlayButton.Interactable = !isBlocked;
        if (SettingsButton is not null)
            SettingsButton.Interactable = !isBlocked;
    }

    private void Unsubscribe()
    {
        if (chapterLevelManager is not null)
            chapterLevelManager.ChaptersConfigLoaded -= OnChaptersConfigLoaded;
        if (blocks is not null)
            blocks.NavigationButtonBlocks.AllNavigationButtonsBlock.BlockedStatusUpdated -= OnAllButtonsBlockChanged;
        // At teardown the buttons may have gone before the screen.
        if (IsAlive(PlayButton))
            PlayButton!.OnClick.RemoveListener(OnClickPlay);
        if (IsAlive(SettingsButton))
            SettingsButton!.OnClick.RemoveListener(OnClickSettings);
    }
}
