/*
 * Runs the choice of boosters before a level: it sets the title and the hard-level look, follows
 * taps on the booster buttons and leaves the result in SelectedBoosterIds. OnScreenLoading hooks
 * up the buttons and the tutorial flow, so those properties must be filled before it runs. Play
 * and close both end in Close, which completes ClosingBegan; play stores the sorted ids first. A
 * tap on a plus button starts a purchase, which covers this popup with the booster shop and blocks
 * the buttons until that shop closes.
 */
using Quorvex.UI.Screens;
using Tiles.Aids.Boosters.Analytics;
using Tiles.Aids.Boosters.Tutorial;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Core.Records;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Shop;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;
using Tiles.UI.Text;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>
/// Before the deal: one button per booster, play and close. Hands the chosen ids back sorted by priority, so the
/// destruction booster is applied before the transform booster.
/// </summary>
public sealed class PopupSelectBooster : UIScreen<EmptyIntent>, IManagesCoinBarShopButton, IAnalyticsScreen
{
    public AnalyticsScreenKind AnalyticsKind => AnalyticsScreenKind.SelectBooster;

    public const string BlockReasonPurchase = "Purchase";

    /// <summary>The daily title when the scrapbook names no caption of its own.</summary>
    public const string DailyTitleTerm = "daily_challenge/scrapbook_default_title";

    /// <summary>
    /// Completed by Close and checked by the play and close handlers, so that a tap arriving after
    /// closing has begun changes nothing.
    /// </summary>
    private readonly TaskCompletionSource<bool> closingBegan = new();
    private IGameModel? gameModel;
    private IDailyChallengeScrapbooks? dailyChallengeModel;
    private IRecords? records;
    private IInventory? inventory;
    private BoostersAnalytics? boostersAnalytics;
    private BoosterPriorityProvider? boosterPriorityProvider;
    private HardVisualHelperForSelectBoosterScreen? hardVisualHelper;
    private ITileShopDelegate? tileShopDelegate;

    public List<BoosterButtonView> Buttons { get; } = [];

    public Label? Title { get; set; }

    public ButtonVisuals? PlayButtonHardModeVisuals { get; set; }

    /// <summary>Whether any booster is chosen, as the popup shows it.</summary>
    public SelectBoosterScreenState ScreenUiState { get; set; } = new();

    public PregameBoosterTutorialFlow? PregameBoosterTutorialFlow { get; set; }

    /// <summary>
    /// Stays null unless play was pressed. An empty list therefore means play without boosters,
    /// while null means the popup was left another way.
    /// </summary>
    public List<string>? SelectedBoosterIds { get; private set; }

    public Task<bool> ClosingBegan => closingBegan.Task;

    public bool IsAnySelected => Buttons.Any(b => b.IsSelected);

    [Inject]
    public void Inject(IGameModel gameModel, IRecords records, IInventory inventory, BoostersAnalytics boostersAnalytics,
        BoosterPriorityProvider boosterPriorityProvider, HardVisualHelperForSelectBoosterScreen hardVisualHelper,
        [Inject(Optional = true)] ITileShopDelegate? tileShopDelegate = null, [Inject(Optional = true)] IDailyChallengeScrapbooks? dailyChallengeModel = null)
    {
        this.dailyChallengeModel = dailyChallengeModel;
        this.tileShopDelegate = tileShopDelegate;
        this.gameModel = gameModel;
        this.records = records;
        this.inventory = inventory;
        this.boostersAnalytics = boostersAnalytics;
        this.boosterPriorityProvider = boosterPriorityProvider;
        this.hardVisualHelper = hardVisualHelper;
    }

    protected override void OnScreenLoading()
    {
        // A loaded level gives its own number; otherwise the highest level won is used, or 0
        // without records.
        var level = gameModel is { Level: not null } ? gameModel.LevelNumber : records?.MaxLevelNumberWon ?? 0;
        // A missing game type counts as the saga map, so the daily title needs an explicit other
        // type.
        if (Title is not null && (gameModel?.TypeHelper?.GameType ?? GameType.SagaMap) == GameType.SagaMap)
            ScreenText.Param(Title, "Param0", level.ToString(CultureInfo.InvariantCulture));
        else if (Title is not null)
            ScreenText.Term(Title, TileGameLocalization.GetRelevantKey(dailyChallengeModel?.CurrentScrapbookCaptionKey ?? DailyTitleTerm, DailyTitleTerm));
        PlayButtonHardModeVisuals?.SetHardLevelVisuals(hardVisualHelper?.GetIsHardLevelVisuals() == true);
        boostersAnalytics?.LogBoosterSelectPopupShow();
        if (PregameBoosterTutorialFlow is { } tutorial)
        {
            // The tutorial's play button is a copy, so its press is sent to the same handler as
            // the real one and the ids are collected alike.
            tutorial.PlayButtonPressed += OnPlayButtonClicked;
            tutorial.TutorialWasLaunched += OnTutorialWasLaunched;
        }
        foreach (var button in Buttons)
        {
            button.ButtonClicked += OnSelectionChanged;
            button.PlusButtonClicked += OnBoosterPlusButtonClick;
        }
        ScreenUiState.SetState(SelectBoosterScreenStates.Unselected);
    }

    public void OnPlayButtonClicked()
    {
        if (closingBegan.Task.IsCompleted)
            return;
        boostersAnalytics?.LogBoosterSelectPopupInteraction(BoostersAnalytics.InteractionType.Play, null);
        // OrderBy keeps the button order among equal priorities, so without a provider, where each
        // type ranks 0, the ids come out in the order of Buttons.
        SelectedBoosterIds = [.. Buttons.Where(b => b.IsSelected).Select(b => b.BoosterType).Distinct()
            .OrderBy(t => boosterPriorityProvider?.GetPriorityForBoosterType(t) ?? 0)];
        // The ids must be in place before this call, because Close completes ClosingBegan and a
        // waiter may read them at once.
        Close();
    }

    public void OnCloseButtonClicked()
    {
        if (closingBegan.Task.IsCompleted)
            return;
        boostersAnalytics?.LogBoosterSelectPopupInteraction(BoostersAnalytics.InteractionType.Close, null);
        Close();
    }

    public override void Close()
    {
        // TrySetResult lets Close run twice without throwing. It comes before the base call so
        // that waiters hear of the start of closing, not its end.
        closingBegan.TrySetResult(true);
        base.Close();
    }

    /// <summary>
    /// Once a lesson runs, the Android back key no longer closes the popup from under it.
    /// </summary>
    private void OnTutorialWasLaunched() => AndroidBackClosesScreen = false;

    private void OnSelectionChanged() =>
        ScreenUiState.SetState(IsAnySelected ? SelectBoosterScreenStates.Selected : SelectBoosterScreenStates.Unselected);

    private void OnBoosterPlusButtonClick(IBooster booster) => PurchaseAsync(booster).Forget("Buying a booster failed");

    private async Task PurchaseAsync(IBooster booster)
    {
        boostersAnalytics?.LogBoosterSelectPopupInteraction(BoostersAnalytics.InteractionType.SelectWithoutBalance, booster.Type);
        if (Navigation is null)
            return;
        // A booster that coins cannot buy leads to the tile shop instead. Nothing waits for that
        // shop, so the buttons stay unblocked and the selection stays as it is.
        if (!booster.CanBeBoughtForCoins)
        {
            tileShopDelegate?.TryOpenShop();
            return;
        }
        // Blocked before the push, so that no second purchase or change of selection can start
        // while the shop popup is open.
        foreach (var button in Buttons)
            button.InputBlock.Block(BlockReasonPurchase);
        // The selection stays on the stack under the purchase popup, hidden by its own close look.
        var animator = GetComponent<Animator>();
        animator?.SetTrigger(AnimatorTriggerClose);
        try
        {
            var shop = Navigation.Push<PopupBoosterShop, PurchaseBoosterIntent>(new PurchaseBoosterIntent(booster.Type), true);
            await shop.CloseTask;
        }
        finally
        {
            // The popup may have been destroyed during the wait, so the animator is checked again.
            // Being in finally, the look and the buttons come back even if the push or the wait
            // throws.
            if (animator is not null && !animator.IsDestroyed)
                animator.SetTrigger(AnimatorTriggerOpen);
            foreach (var button in Buttons)
                button.InputBlock.Unblock(BlockReasonPurchase);
        }
        boostersAnalytics?.LogBoosterSelectPopupShow();
        // The stock decides the selection, not the shop's result: a count of 1 or more selects the
        // booster, and 0, as after a cancelled purchase with none owned, deselects it.
        if (Buttons.FirstOrDefault(b => b.BoosterType == booster.Type) is { } view)
            view.UpdateSelected((inventory?.GetItemCount(booster.Type) ?? 0) >= 1);
    }
}
