using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Quorvex.Platform.Storage;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Clock;
using Tiles.App.Config;
using Tiles.Core.InputBlocks;
using Tiles.DailyChallenges.Pictures;
using Tiles.DailyChallenges.Scrapbooks;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;
using Tiles.UI.Text;

namespace Tiles.DailyChallenges.Screen;

/// <summary>
/// The daily-challenge screen: one scrapbook's pictures with their segments, its caption, progress and time, the
/// arrows to its neighbours, and today's segment to play. Pending rewards are given as the screen opens; the play
/// request holds the play and update blocks until the level loads or the video was not watched.
/// </summary>
public sealed class ScrapbookScreen : UIScreen<ScrapbookScreenIntent>, LiveOpsEvents.Bridge.IDailyChallengeScreen
{
    public const string PreviousScreenDataSaveKey = "previous_scrapbook_screen_data_";
    public const string ScreenInitializationBlockReason = "screen_initialization_block";
    public const string PlayChallengeUnavailableBlockReason = "play_challenge_unavailable";
    public const string PlayingGameReason = "playing_a_level_at_the_moment";
    public const string PurchaseSegmentPlacement = "dc_purchase_segment";
    public const string BackToMapPlacement = "dc_scrap_to_saga";
    public const string DefaultTitleTerm = "daily_challenge/scrapbook_default_title";

    private readonly List<DailyChallengePicture> pictures = [];
    private DailyChallenge? dailyChallenge;
    private INavigationHelper? navigationHelper;
    private IDailyChallengeModel? model;
    private Blocks? blocks;
    private TileGameAdManager? adManager;
    private IDateTimeProvider? clock;
    private TileGameAnalytics? analytics;
    private DailyChallengeSegmentState currentSegmentState = DailyChallengeSegmentState.Locked;
    private DateTime lastTimeUpdateDate;

    public Label? Caption { get; set; }

    public Label? Percentage { get; set; }

    public Label? Timer { get; set; }

    public KitButton? LeftArrow { get; set; }

    public KitButton? RightArrow { get; set; }

    public KitButton? PlayButton { get; set; }

    public KitButton? BackButton { get; set; }

    public GameObject? MoreAdventures { get; set; }

    public ScrollRect? PictureList { get; set; }

    /// <summary>Builds one picture cell under the list's content.</summary>
    public Func<Transform, DailyChallengePicture>? CellFactory { get; set; }

    public IReadOnlyList<DailyChallengePicture> Pictures => pictures;

    private Scrapbook? DisplayedScrapbook
    {
        get => model?.DisplayedScrapbook;
        set
        {
            if (model is not null)
                model.DisplayedScrapbook = value;
        }
    }

    [Inject]
    public void Inject(DailyChallenge dailyChallenge, INavigationHelper navigationHelper, IDailyChallengeModel dailyChallengeModel, Blocks blocks,
        TileGameAdManager tileGameAdManager, IDateTimeProvider dateTimeProvider, TileGameAnalytics tileGameAnalytics, IInstantiator instantiator)
    {
        this.dailyChallenge = dailyChallenge;
        this.navigationHelper = navigationHelper;
        model = dailyChallengeModel;
        this.blocks = blocks;
        adManager = tileGameAdManager;
        clock = dateTimeProvider;
        analytics = tileGameAnalytics;
        Instantiator = instantiator;
    }

    public IInstantiator? Instantiator { get; private set; }

    /// <summary>Stores the shown segment states of a scrapbook at once.</summary>
    public static void SavePreviousScreenData(IReadOnlyList<DailyChallengePictureModel> pictureModels, int scrapbookId) =>
        SimpleStorage.Instance.Save(PreviousScreenDataSaveKey + scrapbookId.ToString(CultureInfo.InvariantCulture),
            new ScrapbookScreenData { ScrapbookId = scrapbookId, Segments = [.. pictureModels.SelectMany(p => p.Segments)] });

    public void ShowPreviousScrapbook()
    {
        if (blocks?.SwitchBetweenScrapbooksBlock.IsBlocked == true || PreviousId() is not { } id)
            return;
        analytics?.LogNavigatedBetweenScrapbooks(id, false);
        navigationHelper?.ShowDailyChallengesScreen(id).Forget("Opening the previous scrapbook failed");
    }

    public void ShowNextScrapbook()
    {
        if (blocks?.SwitchBetweenScrapbooksBlock.IsBlocked == true || model?.IsCurrentScrapbookDisplayed != false || NextId() is not { } id)
            return;
        analytics?.LogNavigatedBetweenScrapbooks(id, true);
        navigationHelper?.ShowDailyChallengesScreen(id).Forget("Opening the next scrapbook failed");
    }

    public void OnPlayChallengeClicked() => TryPlayChallenge(currentSegmentState).Forget("Playing the daily challenge failed");

    public void OnBackToMapClicked() => BackToMap().Forget("Going back to the map failed");

    public override void OnAndroidBackPressed()
    {
        var buttons = blocks?.NavigationButtonBlocks;
        if (buttons?.AllNavigationButtonsBlock.IsBlocked != true && buttons?.GetNavigationButtonBlock(NavigationButtonType.BackToMap)?.IsBlocked != true)
            OnBackToMapClicked();
    }

    public override void OnClose()
    {
        base.OnClose();
        if (dailyChallenge is not null)
            dailyChallenge.GameNotStarted -= Release;
        adManager?.HideBanner();
    }

    protected override void OnScreenLoading()
    {
        if (dailyChallenge is not null)
            dailyChallenge.GameNotStarted += Release;
        DisplayedScrapbook = null;
        blocks?.ScrapbookUpdateBlock.Clear();
        blocks?.PlayDailyChallengeBlock.Clear();
    }

    protected override void OnScreenLoaded() => TryOpenCurrentScrapbook().Forget("Opening the scrapbook failed");

    private async Task TryOpenCurrentScrapbook()
    {
        if (model is null || blocks is null)
            return;
        blocks.PlayDailyChallengeBlock.Block(ScreenInitializationBlockReason);
        ShowMoreAdventures(true);
        var status = model.UpdateCurrentScrapbook();
        var id = Intent?.ScrapbookId ?? -1;
        Scrapbook? shown;
        if (id == -1 || model.CurrentScrapbook?.Id == id)
        {
            if (model.CantShowDcScreen())
            {
                await (Navigation?.ShowPopup<SimplePopup>(DailyChallengePopupTexts.InternetRequired(), false) ?? Task.FromResult(false));
                BackToMap().Forget("Going back to the map failed");
                return;
            }
            if (model.WaitingForMoreAdventures() || status == DailyChallengeStatus.InvalidData)
            {
                model.GiveExpiredRewards();
                return;
            }
            shown = model.CurrentScrapbook;
        }
        else
        {
            shown = model.GetScrapbook(id);
        }
        DisplayedScrapbook = shown;
        if (shown is null)
        {
            Log.Error($"Failed to open scrapbook with id {id}");
            return;
        }
        await ShowDisplayedScrapbook(shown);
    }

    private async Task ShowDisplayedScrapbook(Scrapbook scrapbook)
    {
        model!.GiveExpiredRewards();
        var buttons = blocks!.NavigationButtonBlocks.AllNavigationButtonsBlock;
        buttons.Block(ScreenInitializationBlockReason);
        scrapbook.IsPlayerNotified = true;
        ShowMoreAdventures(false);
        InitializeHeader(scrapbook);
        var models = scrapbook.GetPictureModels();
        if (!model.IsCurrentScrapbookDisplayed)
            LockCurrentSegment(scrapbook, models);
        SetItems(models);
        UpdatePlayButton(scrapbook, models);
        if (model.HasCurrentRewardsFor(scrapbook))
        {
            await model.GiveCurrentRewards(pictures);
            UpdatePictures();
        }
        SavePreviousScreenData(models, scrapbook.Id);
        if (model.IsCurrentScrapbookDisplayed)
            TimerRoutine().Forget("The scrapbook timer failed");
        buttons.Unblock(ScreenInitializationBlockReason);
        blocks.PlayDailyChallengeBlock.Unblock(ScreenInitializationBlockReason);
    }

    private void InitializeHeader(Scrapbook scrapbook)
    {
        if (Percentage is not null)
            ScreenText.Param(Percentage, "Param0", ((int)(scrapbook.Progress * 100)).ToString("00", CultureInfo.InvariantCulture));
        if (Caption is not null)
            ScreenText.Term(Caption, TileGameLocalization.GetRelevantKey(scrapbook.CaptionLocalizationKey ?? DefaultTitleTerm, DefaultTitleTerm));
        LeftArrow?.GameObject.SetActive(PreviousId() is not null);
        RightArrow?.GameObject.SetActive(!model!.IsCurrentScrapbookDisplayed && NextId() is not null);
        lastTimeUpdateDate = clock!.CurrentDateTime.Date;
        UpdateTimer();
    }

    /// <summary>Shows the current scrapbook's time left; true once it is up.</summary>
    private bool UpdateTimer()
    {
        if (model?.CurrentScrapbook is not { } current || clock is null || Timer is null)
            return true;
        if (clock.CurrentDateTime.Date > lastTimeUpdateDate)
        {
            lastTimeUpdateDate = clock.CurrentDateTime.Date;
            UpdatePictures();
        }
        var remaining = current.TimeRemaining;
        var shown = remaining < TimeSpan.FromSeconds(1) ? TimeSpan.Zero : remaining;
        var config = TileGameConfig.DailyChallengeConfig;
        var left = current.Length - current.CurrentSegmentIndex;
        var perDay = config.SegmentsCountFree + config.SegmentsCountRewarded;
        var today = current.ProgressStateData.GetSegmentsCompletedTodayCount();
        var time = DailyChallengeTimeFormatHelper.GetScrapbookFormattedTime(shown);
        if (left < 1 || (perDay * ((int)remaining.TotalDays + 1)) - today < left)
        {
            ScreenText.Term(Timer, "dc_timer/time_only");
            ScreenText.Param(Timer, "Param0", time);
        }
        else
        {
            ScreenText.Term(Timer, "dc_timer/time_and_challenges");
            ScreenText.Param(Timer, "Param0", left.ToString(CultureInfo.InvariantCulture));
            ScreenText.Param(Timer, "Param1", time);
        }
        return remaining < TimeSpan.FromSeconds(1);
    }

    private async Task TimerRoutine()
    {
        var timeIsUp = false;
        while (!IsDestroyed)
        {
            if (blocks?.ScrapbookUpdateBlock.IsBlocked != true)
                timeIsUp = UpdateTimer();
            await Wait.Seconds(1, Lifetime);
            if (timeIsUp)
            {
                LeftArrow?.GameObject.SetActive(PreviousId() is not null);
                return;
            }
        }
    }

    private void UpdatePictures()
    {
        if (DisplayedScrapbook is not { } scrapbook)
            return;
        var models = scrapbook.GetPictureModels();
        if (!model!.IsCurrentScrapbookDisplayed)
            LockCurrentSegment(scrapbook, models);
        for (var i = 0; i < pictures.Count && i < models.Count; i++)
            pictures[i].SetModel(models[i]);
        SavePreviousScreenData(models, scrapbook.Id);
        UpdatePlayButton(scrapbook, models);
    }

    private void SetItems(List<DailyChallengePictureModel> models)
    {
        if (PictureList?.Content is not { } content || CellFactory is null)
            return;
        foreach (var picture in pictures)
            GameObject.Destroy(picture.GameObject);
        pictures.Clear();
        foreach (var pictureModel in models)
        {
            var cell = CellFactory(content);
            Instantiator?.Inject(cell);
            cell.SetModel(pictureModel);
            foreach (var segment in cell.Segments)
            {
                segment.Clicked += s => TryPlayChallenge(s.GetState()).Forget("Playing the daily challenge failed");
                segment.TimeToUnlockReached += UpdatePictures;
                segment.StateChanged += (_, _) => UpdatePlayButtonInteractability();
            }
            pictures.Add(cell);
        }
    }

    /// <summary>A past scrapbook is never playable: its current segment shows locked unless it was won.</summary>
    private static void LockCurrentSegment(Scrapbook scrapbook, List<DailyChallengePictureModel> models)
    {
        var p = scrapbook.CurrentPictureIndex;
        var s = scrapbook.CurrentSegmentInPicture;
        if (p >= 0 && p < models.Count && s >= 0 && s < models[p].Segments.Length
            && models[p].Segments[s].State is not (DailyChallengeSegmentState.Completed or DailyChallengeSegmentState.Clear))
            models[p].Segments[s].State = DailyChallengeSegmentState.Locked;
    }

    private void UpdatePlayButton(Scrapbook scrapbook, List<DailyChallengePictureModel> models)
    {
        if (!model!.IsCurrentScrapbookDisplayed)
        {
            currentSegmentState = DailyChallengeSegmentState.Locked;
            PlayButton?.GameObject.SetActive(false);
            return;
        }
        var p = scrapbook.CurrentPictureIndex;
        var s = scrapbook.CurrentSegmentInPicture;
        currentSegmentState = scrapbook.AllSegmentsPassed || p < 0 ? DailyChallengeSegmentState.Completed : models[p].Segments[s].State;
        PlayButton?.GameObject.SetActive(currentSegmentState is not (DailyChallengeSegmentState.Completed or DailyChallengeSegmentState.Locked));
        if (PlayButton?.Label is { } label)
        {
            ScreenText.Term(label, currentSegmentState switch
            {
                DailyChallengeSegmentState.Unlockable => "daily_challenge/play_button_watch_ad",
                DailyChallengeSegmentState.LockedWithTimer => "2.02/daily_challenge/play_button_timer_template",
                _ => "daily_challenge/play_daily_challenge",
            });
            if (currentSegmentState == DailyChallengeSegmentState.LockedWithTimer && clock is not null)
                ScreenText.Param(label, "Param0", DailyChallengeTimeFormatHelper.GetSegmentFormattedTime(clock.CurrentDateTime.Date.AddDays(1) - clock.CurrentDateTime));
        }
        UpdatePlayButtonInteractability();
    }

    private void UpdatePlayButtonInteractability()
    {
        var block = blocks?.NavigationButtonBlocks.GetNavigationButtonBlock(NavigationButtonType.PlayChallenge);
        var unavailable = currentSegmentState switch
        {
            DailyChallengeSegmentState.Playable => false,
            DailyChallengeSegmentState.Unlockable => adManager?.HasCachedRewardedVideo != true,
            _ => true,
        };
        block?.SetBlocked(PlayChallengeUnavailableBlockReason, unavailable);
        if (PlayButton is not null)
            PlayButton.Interactable = !unavailable;
    }

    private async Task TryPlayChallenge(DailyChallengeSegmentState state)
    {
        if (blocks is not { } b || b.PlayDailyChallengeBlock.IsBlocked)
            return;
        if (state is not (DailyChallengeSegmentState.Playable or DailyChallengeSegmentState.Unlockable))
            return;
        b.PlayDailyChallengeBlock.Block(PlayingGameReason);
        b.ScrapbookUpdateBlock.Block(PlayingGameReason);
        try
        {
            if (state == DailyChallengeSegmentState.Unlockable)
            {
                var watched = adManager is not null && await adManager.ShowRewardedVideoAsync(PurchaseSegmentPlacement);
                if (!watched)
                {
                    Release();
                    return;
                }
                dailyChallenge!.UnlockNextLevel();
                UpdatePictures();
            }
            dailyChallenge!.PlayGame();
        }
        catch
        {
            // A failed ad call or start must not leave play dead: both blocks go, then the failure is reported.
            Release();
            throw;
        }
    }

    private void Release()
    {
        blocks?.ScrapbookUpdateBlock.Unblock(PlayingGameReason);
        blocks?.PlayDailyChallengeBlock.Unblock(PlayingGameReason);
    }

    private async Task BackToMap()
    {
        if (adManager is not null)
            await adManager.ShowInterstitialAsync(BackToMapPlacement);
        navigationHelper?.ShowMap(TileGameAnalytics.ScrapbookScreen, -1).Forget("Showing the map failed");
    }

    private void ShowMoreAdventures(bool empty)
    {
        MoreAdventures?.SetActive(empty);
        PlayButton?.GameObject.SetActive(!empty);
        if (empty)
        {
            foreach (var picture in pictures)
                GameObject.Destroy(picture.GameObject);
            pictures.Clear();
            LeftArrow?.GameObject.SetActive(PreviousId() is not null);
            RightArrow?.GameObject.SetActive(false);
        }
    }

    private int? PreviousId()
    {
        var ids = model?.GetPastAndCurrentScrapbookIds() ?? [];
        var p = DisplayedScrapbook is { } shown ? ids.ToList().IndexOf(shown.Id) : ids.Count;
        return p - 1 >= 0 && p - 1 < ids.Count ? ids[p - 1] : null;
    }

    private int? NextId()
    {
        var ids = model?.GetPastAndCurrentScrapbookIds() ?? [];
        if (DisplayedScrapbook is not { } shown || ids.ToList().IndexOf(shown.Id) is var i && i < 0)
            return null;
        var noCurrent = model!.UpdateCurrentScrapbook() != DailyChallengeStatus.HasCurrentScrapbook;
        if (i + 1 < ids.Count)
            return ids[i + 1];
        return noCurrent ? -1 : null;
    }
}
