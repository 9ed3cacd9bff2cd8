/*
 * Drives one power-up button: finds its power-up and unlocker by type, then keeps badge, animator
 * and clickability in step with them. Start does the lookup and subscribes to the events; nearly
 * all of them lead to UpdateView, which redraws everything from current values. While the player
 * owns none, the view also listens to the coin balance and the video state, since either can
 * change what is offered. A tap goes through OnButtonCLick, which opens the shop, does nothing, or
 * calls the power-up's Use. OnDestroy undoes the subscriptions.
 */
using Tiles.Ads.RewardedVideo;
using Tiles.Aids.Unlocks;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Core.Game;
using Tiles.Core.Items;
using Tiles.Core.PowerUps;
using Tiles.Economy.Coins;
using Tiles.Economy.Shop;
using Tiles.UI.Kit;

namespace Tiles.Aids.PowerUps.Views;

/// <summary>
/// One power-up's button in the bar: locked with its unlock level, the items owned, or how the next use can be
/// had (coins, the shop, a video); taps go to the power-up.
/// </summary>
public class PowerUpView : Behaviour
{
    public const string IsLockedBool = "IsLocked";
    public const string DisabledTrigger = "Disabled";
    public const string DoCoinPurchaseTrigger = "DoCoinPurchase";
    public const string IsAttractingAttentionBool = "IsAttractingAttention";

    private PowerUpsProvider? powerUps;
    private PowerUpsUnlockerProvider? unlockers;
    private IInventory? inventory;
    private CoinsHelper? coinsHelper;
    private EconomyConfig? economyConfig;
    private GameModel? gameModel;
    private IRewardedVideoStateProvider? rewardedVideoState;
    private PowerUpViewHelper? viewHelper;
    private IPowerUpsAnalytics? analytics;
    private ITileShopDelegate? shop;
    private Analytics.Shop.TileShopAnalyticsHelper? shopAnalytics;
    private IPowerUpUnlocker? unlocker;
    /// <summary>
    /// The count before the latest change, which lets UpdateView tell a first item from a further
    /// one.
    /// </summary>
    private int previousPowerUpCount;
    /// <summary>
    /// The video state drawn last, kept for ButtonState; it stays at NoAdNoInternet until
    /// UpdateView reaches its video branch.
    /// </summary>
    private RewardedVideoState lastNoPowerUpsState = RewardedVideoState.NoAdNoInternet;
    /// <summary>
    /// True while the coin and video handlers are attached, so they are neither added twice nor
    /// removed twice.
    /// </summary>
    private bool listeningToNoItemsState;

    /// <summary>
    /// Must be set before Start, which reads it once to find the power-up; a view left alone acts
    /// as undo.
    /// </summary>
    public string type { get; set; } = PowerUpConstants.PowerUpUndo;

    public PowerupStatusBadge? statesBadge { get; set; }

    public Animator? animator { get; set; }

    public Label? priceTagText { get; set; }

    public Transform? priceTagCoinTransform { get; set; }

    /// <summary>
    /// In milliseconds.
    /// </summary>
    public int attentionDuration { get; set; } = 2400;

    public PowerUpButton? button { get; set; }

    public GameObject? inactiveButton { get; set; }

    public GameObject? openShopButton { get; set; }

    public float inactiveTapShakeDuration { get; set; } = 0.3f;

    public float inactiveTapShakeStrength { get; set; } = 5f;

    public Label? unlockAtLevelParam { get; set; }

    public IPowerUp? PowerUp { get; private set; }

    /// <summary>
    /// Falls back to the type until Start has found the power-up.
    /// </summary>
    public string InventoryItemId => PowerUp?.ItemId ?? type;

    public Transform? PriceTagCoinTransform => priceTagCoinTransform;

    public bool Interactable { get; private set; }

    /// <summary>
    /// The button's state as analytics names it. The first match wins: switched off by the game
    /// type, then locked, then affordable with coins, then the last drawn video state.
    /// </summary>
    public string ButtonState
    {
        get
        {
            if (!PowerUpsEnabled)
                return TileGameAnalytics.LockedInDailyChallengeButtonState;
            if (unlocker?.IsUnlocked != true)
                return TileGameAnalytics.LockedPowerUpButtonState;
            if (coinsHelper?.CanBuyForCoins(InventoryItemId) == true)
                return TileGameAnalytics.AvailableCoinsButtonState;
            return lastNoPowerUpsState.GetRewardedVideoStatusString();
        }
    }

    /// <summary>
    /// An explicit false is needed to switch power-ups off; a missing game, type helper or power-up
    /// helper counts as enabled.
    /// </summary>
    private bool PowerUpsEnabled => gameModel?.TypeHelper?.PowerUpHelper?.Enabled != false;

    [Inject]
    public void Inject(PowerUpsProvider powerUps, PowerUpsUnlockerProvider unlockers, IInventory inventory, CoinsHelper coinsHelper, EconomyConfig economyConfig,
        GameModel gameModel, PowerUpViewHelper viewHelper, IPowerUpsAnalytics analytics,
        [Inject(Optional = true)] IRewardedVideoStateProvider? rewardedVideoState = null, [Inject(Optional = true)] ITileShopDelegate? shop = null,
        [Inject(Optional = true)] Analytics.Shop.TileShopAnalyticsHelper? shopAnalytics = null)
    {
        this.powerUps = powerUps;
        this.unlockers = unlockers;
        this.inventory = inventory;
        this.coinsHelper = coinsHelper;
        this.economyConfig = economyConfig;
        this.gameModel = gameModel;
        this.viewHelper = viewHelper;
        this.analytics = analytics;
        this.rewardedVideoState = rewardedVideoState;
        this.shop = shop;
        this.shopAnalytics = shopAnalytics;
    }

    protected override void Start()
    {
        PowerUp = powerUps?.GetPowerUp(type);
        if (PowerUp is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "PowerUp equals null. It's not possible to initialize {0} of type {1}", GameObject.Name, type));
            return;
        }
        unlocker = unlockers?.Get(PowerUp);
        // Without an unlocker, or with one disabled in its config, the button is hidden. The rest
        // of Start still runs, so a hidden view is subscribed too.
        GameObject.SetActive(unlocker?.UnlockerConfig.Enabled == true);
        // Set before the first UpdateView, so items already owned at the start are not drawn as
        // newly gained.
        previousPowerUpCount = PowerUp.Count;
        UpdateView();
        if (unlocker is not null)
            unlocker.UnlockedStateChanged += OnUnlockedStateChanged;
        PowerUp.OnCountChanged += OnCountChanged;
        PowerUp.ReminderRequested += OnReminderRequested;
        PowerUp.BuyByCoinsEnded += OnBuyByCoinsEnded;
        PowerUp.OnCompleted += UpdateView;
        if (button is not null)
        {
            button.PowerUpType = PowerUp.Type;
            button.OnClick.AddListener(OnButtonCLick);
        }
        // Without a "coins" entry for this type the tag keeps the text it had.
        if (priceTagText is not null && economyConfig?.PricesConfig.GetPricesForItemType(PowerUp.Type) is { } prices && prices.TryGetValue("coins", out var price))
            priceTagText.Text = price.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnEnable()
    {
        // On the first enable Start has not run and there is nothing to draw. Later enables
        // redraw, but not without a type helper, when PowerUpsEnabled would simply read as true.
        if (PowerUp is not null && gameModel?.TypeHelper is not null)
            UpdateView();
    }

    protected override void OnDestroy()
    {
        StopListeningToNoItemsState();
        if (unlocker is not null)
            unlocker.UnlockedStateChanged -= OnUnlockedStateChanged;
        // No power-up means that Start returned before subscribing to anything.
        if (PowerUp is null)
            return;
        PowerUp.OnCountChanged -= OnCountChanged;
        PowerUp.ReminderRequested -= OnReminderRequested;
        PowerUp.BuyByCoinsEnded -= OnBuyByCoinsEnded;
        PowerUp.OnCompleted -= UpdateView;
    }

    /// <summary>
    /// Redraws the whole button and may be called at any time after Start. The cases are tried in
    /// order: locked or switched off, items owned, coins, shop, video.
    /// </summary>
    public void UpdateView()
    {
        if (PowerUp is not { } powerUp)
            return;
        // Dropped on every redraw and taken up again below if the count is still zero, so a locked
        // or stocked button does not listen.
        StopListeningToNoItemsState();
        var count = powerUp.Count;
        statesBadge?.SetCounterNumber(count);
        // A missing unlocker counts as locked. Power-ups switched off by the game type share this
        // branch but get an empty badge instead of the lock.
        if (unlocker?.IsUnlocked != true || powerUp.IsLockedByTutorial || !PowerUpsEnabled)
        {
            SetInteractable(false);
            if (PowerUpsEnabled)
            {
                animator?.SetBool(IsLockedBool, viewHelper?.ShouldShowRibbon == true);
                statesBadge?.SetState(PowerupStatusBadgeStates.Locked, false);
            }
            else
            {
                animator?.SetTrigger(DisabledTrigger);
                statesBadge?.SetState(PowerupStatusBadgeStates.Empty, false);
            }
            if (unlockAtLevelParam is not null && unlocker is not null)
                ScreenText.Param(unlockAtLevelParam, "Param0", unlocker.UnlockerConfig.Level.ToString(CultureInfo.InvariantCulture));
            return;
        }
        animator?.SetBool(IsLockedBool, false);
        if (count >= 1)
        {
            SetInteractable(true);
            // The flag is true when the count rises from 0, for example 0 to 3, and false from 3
            // to 4.
            statesBadge?.SetState(PowerupStatusBadgeStates.Counter, previousPowerUpCount == 0);
            return;
        }
        // From here on the count is zero, so a change in coins or video state can change the
        // offer.
        ListenToNoItemsState();
        openShopButton?.SetActive(false);
        if (coinsHelper?.CanBuyForCoins(powerUp.ItemId) == true)
        {
            SetInteractable(true);
            statesBadge?.SetState(PowerupStatusBadgeStates.Coins, false);
        }
        else if (economyConfig?.OpenShopOnOutOfCoins == true)
        {
            // The button stays clickable although nothing can be bought, because the tap leads to
            // the shop.
            SetInteractable(true);
            openShopButton?.SetActive(true);
            statesBadge?.SetState(PowerupStatusBadgeStates.Shop, false);
        }
        else
        {
            // Without a video provider the state counts as no ad and no internet, which leaves the
            // button inactive.
            var state = rewardedVideoState?.State ?? RewardedVideoState.NoAdNoInternet;
            SetInteractable(state == RewardedVideoState.AdReady);
            statesBadge?.SetState(state.GetPowerUpStatusBadgeStates(), false);
            lastNoPowerUpsState = state;
        }
    }

    public void OnButtonCLick()
    {
        if (PowerUp is not { } powerUp)
        {
            Log.Error("PowerUp equals null.");
            return;
        }
        // A level being left has ended its game while its screen waits for the cover: the bar has nothing to act on.
        if (gameModel is { Game: null })
            return;
        // With no items left, the tap is logged even when coins or a video can still pay for the
        // use.
        if (powerUp.Count < 1)
        {
            analytics?.LogClickOnUnavailablePowerUp(powerUp, ButtonState);
            // The same order as in UpdateView, so the tap does what the badge offers. The method
            // returns whether or not the shop opened, and the interaction is logged if it did.
            if (coinsHelper?.CanBuyForCoins(powerUp.ItemId) != true && economyConfig?.OpenShopOnOutOfCoins == true)
            {
                if (shop?.TryOpenShop() == true)
                    shopAnalytics?.LogScreenInteraction(powerUp.ItemId);
                return;
            }
            // Asks the provider for its present state instead of the one last drawn, as an ad may
            // have gone since.
            if (coinsHelper?.CanBuyForCoins(powerUp.ItemId) != true && rewardedVideoState?.State != RewardedVideoState.AdReady)
                return;
        }
        // Reached with items in hand, or with none when coins suffice or a video is ready. The
        // view itself neither charges nor counts; that is left to the power-up.
        powerUp.Use();
    }

    public void OnInactiveButtonClick()
    {
        // Ends a shake still running, so that quick taps do not pile several onto one transform.
        Transform.KillTweens();
        Transform.ShakePosition(inactiveTapShakeDuration, new Vector3(inactiveTapShakeStrength, inactiveTapShakeStrength, inactiveTapShakeStrength), 100f, 80f, true);
        if (PowerUp is not null)
            analytics?.LogClickOnUnavailablePowerUp(PowerUp, ButtonState);
    }

    private void SetInteractable(bool value)
    {
        Interactable = value;
        if (button is not null)
            button.Interactable = value;
        // The inactive button is shown exactly when the real one cannot be clicked.
        inactiveButton?.SetActive(!value);
    }

    private void ListenToNoItemsState()
    {
        if (listeningToNoItemsState)
            return;
        listeningToNoItemsState = true;
        inventory?.SubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        if (rewardedVideoState is not null)
            rewardedVideoState.StateUpdated += OnRewardedVideoStateUpdated;
    }

    private void StopListeningToNoItemsState()
    {
        if (!listeningToNoItemsState)
            return;
        listeningToNoItemsState = false;
        inventory?.UnsubscribeCountChangedHandler(InventoryItemIds.Coins, OnCoinsChanged);
        if (rewardedVideoState is not null)
            rewardedVideoState.StateUpdated -= OnRewardedVideoStateUpdated;
    }

    private void OnCoinsChanged(int current, int previous) => UpdateView();

    private void OnRewardedVideoStateUpdated(RewardedVideoState state) => UpdateView();

    private void OnUnlockedStateChanged(bool unlocked) => UpdateView();

    private void OnCountChanged(int count)
    {
        // Has to run before the new count is stored: UpdateView compares against the old one, and
        // storing first would hide every rise from 0.
        UpdateView();
        previousPowerUpCount = count;
    }

    private void OnBuyByCoinsEnded() => animator?.SetTrigger(DoCoinPurchaseTrigger);

    private void OnReminderRequested() => AttractAttention().Forget("A power-up reminder's animation failed");

    private async Task AttractAttention()
    {
        if (animator is null)
            return;
        animator.SetBool(IsAttractingAttentionBool, true);
        // Dividing by 1000.0 keeps the fraction: 2400 gives 2.4 s, where whole-number division
        // would give 2.
        await Wait.Seconds(attentionDuration / 1000.0, Lifetime);
        // The animator may have been destroyed during the wait.
        if (IsAlive(animator))
            animator.SetBool(IsAttractingAttentionBool, false);
    }
}
