/*
 * Chooses between a coin look and a video look from the game's loss state and the coin helper's
 * answer. Start makes the first choice and subscribes to the coin count, and to the video state
 * only when coins are not the way to pay. Later video updates redraw the video look, while a coin
 * change can move the button over to coins for good. The flow flags, set by ShowCoinFlow, are what
 * ShouldButtonBeActive reads to enable a coin button.
 */
using Quorvex.UI.Buttons;
using Quorvex.UI.StateMachine;
using Tiles.Ads;
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Timer;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Economy.Coins;
using Tiles.UI.Text;

namespace Tiles.Aids.Revive;

/// <summary>
/// The revive button's look: the coin price while the revive is paid in coins, else the state of the rewarded
/// video; a timer revive also shows the time it adds. It switches to coins once the player can afford them.
/// </summary>
public sealed class ReviveButtonView : ComplexZelvaraButtonStateHandler
{
    private IRewardedVideoStateProvider? rewardedVideoStateProvider;
    private IGameModel? gameModel;
    private CoinsHelper? coinsHelper;
    private IInventory? inventory;
    private TileGameAdManager? adManager;
    private LevelTimerProcessor? levelTimerProcessor;
    private string? revivalType;
    /// <summary>
    /// This flag and timerFlow are raised by ShowCoinFlow and not lowered again in this class.
    /// </summary>
    private bool coinsFlow;
    private bool timerFlow;
    /// <summary>
    /// The two subscription flags keep a handler from being added twice and let the teardown remove
    /// just what was added.
    /// </summary>
    private bool subscribedToCoins;
    private bool subscribedToVideo;

    public Label? CurrencyText { get; set; }

    public Label? CurrencyTimerText { get; set; }

    public Label? TimeAddedText { get; set; }

    public Label? TimeAddedNoInternetText { get; set; }

    public Label? TimeAddedTextAd { get; set; }

    public UIState<ReviveButtonState> UiState { get; } = new();

    [Inject]
    public void Inject(IGameModel gameModel, CoinsHelper coinsHelper, IInventory inventory, TileGameAdManager adManager,
        [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoStateProvider = null,
        [Inject(Optional = true)] LevelTimerProcessor? levelTimerProcessor = null)
    {
        this.gameModel = gameModel;
        this.coinsHelper = coinsHelper;
        this.inventory = inventory;
        this.adManager = adManager;
        this.rewardedVideoStateProvider = rewardedVideoStateProvider;
        this.levelTimerProcessor = levelTimerProcessor;
    }

    protected override void Start()
    {
        InitialiseButton();
        // The coin subscription comes before the choice of look, so it is there whichever way the
        // choice goes.
        if (inventory is not null && !subscribedToCoins)
        {
            inventory.SubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
            subscribedToCoins = true;
        }
        revivalType = GetCorrectRevivalType();
        // The coin path returns early and leaves the video state unsubscribed, so a video update
        // cannot replace the price.
        if (CouldBeRevivedForCoins())
        {
            ShowCoinFlow();
            return;
        }
        if (rewardedVideoStateProvider is { } provider && !subscribedToVideo)
        {
            provider.StateUpdated += OnRewardedVideoStateUpdated;
            subscribedToVideo = true;
        }
        // Draws the first look by hand, since the event reports only later changes; with no
        // provider the button shows that no video is there.
        OnRewardedVideoStateUpdated(rewardedVideoStateProvider?.State ?? RewardedVideoState.NoAdNoInternet);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (subscribedToCoins)
            inventory?.UnsubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        subscribedToCoins = false;
        UnsubscribeVideo();
    }

    /// <summary>
    /// The revive type is read afresh because the game's state may have changed since Start. A coin
    /// revive is active only after ShowCoinFlow has run; a video revive needs enabled power-ups and
    /// a cached video.
    /// </summary>
    protected override bool ShouldButtonBeActive()
    {
        revivalType = GetCorrectRevivalType();
        if (CouldBeRevivedForCoins())
            return timerFlow || coinsFlow;
        if (gameModel?.TypeHelper?.PowerUpHelper?.Enabled == true)
            return adManager?.HasCachedRewardedVideo == true;
        return false;
    }

    /// <summary>No revive type (the game is not in a revivable loss) has no price to ask about.</summary>
    private bool CouldBeRevivedForCoins() => revivalType is { } type && coinsHelper?.CouldBeRevivedForCoins(type) == true;

    /// <summary>
    /// Maps the two revivable losses to their reviver keys; in another state the result is null,
    /// which switches off the coin path.
    /// </summary>
    private string? GetCorrectRevivalType() => gameModel?.Game?.State switch
    {
        GameStates.LossRevivable => ReviversProvider.ItemRevive,
        GameStates.LossTimerExpired => ReviversProvider.LevelTimerRevive,
        _ => null,
    };

    private void ShowCoinFlow()
    {
        if (revivalType == ReviversProvider.LevelTimerRevive)
        {
            UiState.SetState(ReviveButtonState.TimerCoins);
            // A timer revive with no known price shows "0", an item revive an empty text.
            SetText(CurrencyTimerText, Price(revivalType) ?? "0");
            RefreshExtraTimeTexts();
            timerFlow = true;
        }
        else
        {
            UiState.SetState(ReviveButtonState.Coin);
            var price = Price(revivalType);
            SetText(CurrencyText, price ?? string.Empty);
            SetText(CurrencyTimerText, price ?? string.Empty);
            coinsFlow = true;
        }
        // Comes after the flags are set, because ShouldButtonBeActive answers from them.
        RecalculateButtonVisuals();
    }

    private void OnRewardedVideoStateUpdated(RewardedVideoState state)
    {
        RecalculateButtonVisuals();
        RefreshExtraTimeTexts();
        // The provider's present state wins over the event's argument, which counts only when
        // there is no provider.
        var current = rewardedVideoStateProvider?.State ?? state;
        var look = current switch
        {
            RewardedVideoState.AdReady => ReviveButtonState.AdReady,
            RewardedVideoState.AdLoading => ReviveButtonState.AdLoading,
            RewardedVideoState.NoAdNoInternet => ReviveButtonState.NoAdNoInternet,
            _ => throw new ArgumentOutOfRangeException(nameof(state), current, null),
        };
        // A timer revive has two video looks: a ready ad becomes TimerAd, while a loading ad and a
        // missing one both become TimerNoInternet.
        if (revivalType == ReviversProvider.LevelTimerRevive)
            look = look == ReviveButtonState.AdReady ? ReviveButtonState.TimerAd : ReviveButtonState.TimerNoInternet;
        UiState.SetState(look);
    }

    /// <summary>
    /// Moves to coins only when the type is known, the balance covers the price and
    /// EnableRVsForRevives is off. The video handler is removed first, or its next update would
    /// draw over the coin look.
    /// </summary>
    private void OnCoinsChanged(int current, int previous)
    {
        if (revivalType is not { } type || coinsHelper?.CanBuyForCoins(type) != true || TileGameConfig.EnableRVsForRevives)
            return;
        UnsubscribeVideo();
        ShowCoinFlow();
    }

    private void RefreshExtraTimeTexts()
    {
        // Without a timer processor the text is built from 0 seconds. Each label gets it, so
        // whichever timer look is on shows the same time.
        var text = "+" + TimeFormatHelper.FromSecondsToFlexibleTimeFormat(levelTimerProcessor?.GetExtraSeconds() ?? 0);
        SetText(TimeAddedTextAd, text);
        SetText(TimeAddedNoInternetText, text);
        SetText(TimeAddedText, text);
    }

    private string? Price(string? type) =>
        type is not null && coinsHelper?.GetItemPrice(type) is { } price ? price.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// May be called again without harm, as the flag is cleared after the first removal.
    /// </summary>
    private void UnsubscribeVideo()
    {
        if (subscribedToVideo && rewardedVideoStateProvider is { } provider)
            provider.StateUpdated -= OnRewardedVideoStateUpdated;
        subscribedToVideo = false;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
