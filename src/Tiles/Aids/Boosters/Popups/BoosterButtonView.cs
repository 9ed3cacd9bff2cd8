/*
 * Draws one booster card and handles its taps. Inject looks up the booster and its unlocker by
 * type, Start hides the card or subscribes it to inventory counts, and UpdateView then picks the
 * badge state in a fixed order: locked, free on this level, out of stock, owned. SetState sends
 * that choice to the badge and derives from it whether taps count, so look and behaviour stay in
 * step. Count and video changes both come back through UpdateView, while taps go through
 * OnButtonClick to UpdateSelected or to a rewarded video.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Boosters.Analytics;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.UI.Kit;

namespace Tiles.Aids.Boosters.Popups;

/// <summary>
/// One booster in the selection popup: picture, count, status badge and plus button. It decides from the unlock
/// state, the tutorial rule, the inventory and the video state what it shows and what a tap does.
/// </summary>
public sealed class BoosterButtonView : Behaviour
{
    /// <summary>
    /// Key under which UpdateView blocks the plus button while the booster is free on the current
    /// level.
    /// </summary>
    public const string BlockReasonSelectedForTutorial = "SelectedForTutorial";
    public const string LockedBoosterState = TileGameAnalytics.LockedBoosterButtonState;

    private IBooster? booster;
    private IBoosterUnlocker? unlocker;
    private IInventory? inventory;
    private BoostersAnalytics? boostersAnalytics;
    private IGameModel? gameModel;
    private EconomyConfig? economyConfig;
    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    /// <summary>
    /// These two flags pair each subscription with one removal, so repeated refreshes never attach
    /// a handler twice.
    /// </summary>
    private bool subscribedToInventory;
    private bool subscribedToVideo;

    /// <summary>
    /// Must be set before Inject runs, because the booster and unlocker are looked up by it there
    /// and not again; a later change would leave the old pair in use.
    /// </summary>
    public string BoosterType { get; set; } = BoosterConstants.BoosterTransform;

    public Label? CounterText { get; set; }

    public Label? UnlockLevelText { get; set; }

    public BoosterStatusBadge? StatusBadge { get; set; }

    /// <summary>The "FREE" corner; the tutorial hides it while its own copy of the button lies on top.</summary>
    public GameObject? FreeBadge { get; set; }

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Follows the last badge state through CanBeTapped; a tap while it is false is only logged.
    /// </summary>
    public bool ButtonIsInteractable { get; private set; }

    /// <summary>
    /// Checked here by the plus button alone; taps on the card itself go by ButtonIsInteractable.
    /// </summary>
    public CommonBlock InputBlock { get; } = new();

    public event Action? ButtonClicked;

    public event Action<IBooster>? PlusButtonClicked;

    public string? InventoryItemId => booster?.ItemId;

    /// <summary>Whether running out of coins sends the player to the shop.</summary>
    public bool IsPlusButtonEnabled => economyConfig?.OpenShopOnOutOfCoins == true;

    /// <summary>
    /// The state name sent to analytics. A missing unlocker counts as locked, and a missing video
    /// provider reads as no ad and no internet.
    /// </summary>
    public string ButtonState => unlocker is not { IsUnlocked: true }
        ? LockedBoosterState
        : (rewardedVideoStateProvider?.State ?? RewardedVideoState.NoAdNoInternet).GetRewardedVideoStatusString();

    [Inject]
    public void Inject(BoostersProvider boostersProvider, BoostersUnlockerProvider unlockerProvider, IInventory inventory, BoostersAnalytics boostersAnalytics,
        IGameModel gameModel, [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoStateProvider = null,
        [Inject(Optional = true)] EconomyConfig? economyConfig = null)
    {
        this.economyConfig = economyConfig;
        booster = boostersProvider.Get(BoosterType);
        unlocker = unlockerProvider.Get(BoosterType);
        this.inventory = inventory;
        this.boostersAnalytics = boostersAnalytics;
        this.gameModel = gameModel;
        this.rewardedVideoStateProvider = rewardedVideoStateProvider;
    }

    /// <summary>
    /// A booster without an enabled unlock config is hidden and never subscribes. Otherwise the
    /// card is drawn once before subscribing, so it is right even if no count change ever arrives.
    /// </summary>
    protected override void Start()
    {
        if (unlocker?.UnlockerConfig is not { Enabled: true })
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        UpdateView();
        if (inventory is not null && InventoryItemId is { } id && !subscribedToInventory)
        {
            inventory.SubscribeCountChangedHandler(id, OnCountChanged);
            subscribedToInventory = true;
        }
    }

    protected override void OnDestroy()
    {
        // A card that Start hid has no subscription, so the flag decides whether there is one to
        // remove.
        if (subscribedToInventory && InventoryItemId is { } id)
            inventory?.UnsubscribeCountChangedHandler(id, OnCountChanged);
        subscribedToInventory = false;
        UnsubscribeVideo();
    }

    /// <summary>
    /// Redraws from current data and can be called at any time. The order of the checks matters: a
    /// locked booster stays locked whatever its count, and a free one needs no stock.
    /// </summary>
    public void UpdateView()
    {
        // Video updates matter only while the stock is empty, so the handler is dropped first and
        // SetVideoState attaches it again if the card still ends up there.
        UnsubscribeVideo();
        if (booster is null)
        {
            Log.Error("BoosterButton.UpdateView : missing booster reference");
            return;
        }
        var count = booster.Count;
        if (CounterText is not null)
            CounterText.Text = count.ToString(CultureInfo.InvariantCulture);
        if (unlocker is not { IsUnlocked: true })
        {
            var level = unlocker?.UnlockerConfig?.Level ?? 0;
            if (UnlockLevelText is not null)
                ScreenText.Param(UnlockLevelText, "Param0", level.ToString(CultureInfo.InvariantCulture));
            else
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "Booster {0} unlocks at level {1}", BoosterType, level));
            SetState(BoosterStatusBadgeStates.Disabled);
            return;
        }
        if (IsFreeHere)
        {
            // Nothing needs buying while the use is free, so the plus button is held under this
            // reason.
            InputBlock.Block(BlockReasonSelectedForTutorial);
            // Before the tutorial has been shown the card invites a tap as Free; afterwards it is
            // drawn as already chosen.
            SetState(unlocker.WasTutorialShown ? BoosterStatusBadgeStates.Selected : BoosterStatusBadgeStates.Free);
            return;
        }
        if (count < 1)
        {
            SetVideoState();
            return;
        }
        SetState(IsSelected ? BoosterStatusBadgeStates.Selected : BoosterStatusBadgeStates.Enabled);
    }

    /// <summary>
    /// Applies a choice and raises ButtonClicked in every case, even when the look stays the same,
    /// so listeners should read IsSelected and not assume it flipped.
    /// </summary>
    public void UpdateSelected(bool value)
    {
        if (value)
        {
            SetState(BoosterStatusBadgeStates.Selected);
            IsSelected = true;
        }
        else if (IsFreeHere)
        {
            // A free booster cannot be deselected: once IsSelected is true, a request for false
            // changes neither flag nor badge.
            if (!IsSelected)
                SetState(BoosterStatusBadgeStates.Free);
        }
        else
        {
            IsSelected = false;
            // A deselected booster returns to its count, or to the video offer if the stock has
            // run out meanwhile.
            if ((booster?.Count ?? 0) >= 1)
                SetState(BoosterStatusBadgeStates.Enabled);
            else
                SetVideoState();
        }
        ButtonClicked?.Invoke();
    }

    /// <summary>
    /// A tap on an untappable state is only logged. With stock or a free use it toggles the choice;
    /// with neither, as in the Ad state, it is logged as unavailable and starts the rewarded video.
    /// </summary>
    public void OnButtonClick()
    {
        if (booster is null)
            return;
        if (!ButtonIsInteractable)
        {
            LogUnavailable();
            return;
        }
        if (booster.Count >= 1 || IsFreeHere)
        {
            UpdateSelected(!IsSelected);
            // Read after UpdateSelected, so IsSelected is the new value. With a count of 2, the
            // first tap logs SelectWithBalance and the second DeselectWithBalance; with a count of
            // 0 on a free level both log SelectWithoutBalance.
            var type = booster.Count < 1 ? BoostersAnalytics.InteractionType.SelectWithoutBalance
                : IsSelected ? BoostersAnalytics.InteractionType.SelectWithBalance : BoostersAnalytics.InteractionType.DeselectWithBalance;
            boostersAnalytics?.LogBoosterSelectPopupInteraction(type, BoosterType);
            return;
        }
        LogUnavailable();
        booster.BuyBoosterForAd();
    }

    public void OnPlusButtonClick()
    {
        if (InputBlock.IsBlocked || booster is null)
            return;
        PlusButtonClicked?.Invoke(booster);
    }

    private bool IsFreeHere => unlocker is not null && gameModel is not null && unlocker.IsBoosterFreeForThisLevel(gameModel.LevelNumber);

    private void LogUnavailable() => boostersAnalytics?.LogClickOnUnavailableBooster(BoosterType, ButtonState);

    /// <summary>
    /// Shows the video offer and listens for its changes. UpdateSelected gets here without
    /// unsubscribing first, hence the flag check.
    /// </summary>
    private void SetVideoState()
    {
        if (rewardedVideoStateProvider is { } provider && !subscribedToVideo)
        {
            provider.StateUpdated += OnVideoStateUpdated;
            subscribedToVideo = true;
        }
        var state = rewardedVideoStateProvider?.State ?? RewardedVideoState.NoAdNoInternet;
        SetState(state.GetBoosterStatusBadgeStates());
    }

    private void UnsubscribeVideo()
    {
        if (subscribedToVideo && rewardedVideoStateProvider is { } provider)
            provider.StateUpdated -= OnVideoStateUpdated;
        subscribedToVideo = false;
    }

    private void OnVideoStateUpdated(RewardedVideoState state) => UpdateView();

    /// <summary>
    /// Covers purchases and rewards alike: a count going from 0 to 3 replaces the video offer with
    /// the counter and drops the video handler.
    /// </summary>
    private void OnCountChanged(int current, int previous) => UpdateView();

    /// <summary>The tutorial's copy sits a little off this button, so this badge's text would peek out from under the copy's.</summary>
    public void HideFreeBadge() => FreeBadge?.SetActive(false);

    private void SetState(BoosterStatusBadgeStates state)
    {
        ButtonIsInteractable = state.CanBeTapped();
        StatusBadge?.SetState(state, false);
    }
}
