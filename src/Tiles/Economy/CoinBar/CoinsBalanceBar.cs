using Engine.Localization;
using Quorvex.UI.Navigation;
using Tiles.Analytics.Shop;
using Tiles.App.Config.Sections;
using Tiles.App.Network;
using Tiles.Core.GameTypes;
using Tiles.Core.InputBlocks;
using Tiles.Core.Items;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.Economy.CoinBar;

/// <summary>
/// The coin counter at the top of a screen, with the button that opens the shop. It follows the relayed balance,
/// and reward screens drive it themselves while their coins fly into it.
/// </summary>
public sealed class CoinsBalanceBar : Behaviour, ILiveOpsCreativeCoinBar
{
    private IInventory? inventory;
    private CoinsBalanceBarModel? model;
    private NavigationContainer? navigationContainer;
    private Blocks? blocks;
    private INetworkStateProvider? networkStateProvider;
    private EconomyConfig? economyConfig;
    private TileShopAnalyticsHelper? shopAnalytics;
    private Economy.Shop.ITileShopDelegate? shop;
    private IDailyChallengePendingRewards? dailyChallengeRewards;
    private Tween? countChangeTween;
    private LocalizationManager? localization;
    private int lastCount;

    public RectTransform RectTransform => (RectTransform)Transform;

    public Label? BarText { get; set; }

    public KitButton? ShopButton { get; set; }

    public RectTransform? BackgroundTransform { get; set; }

    public bool ShouldShowShopButton { get; set; } = true;

    public bool ShouldSetShopButtonInStart { get; set; } = true;

    public Ease CountChangeEase { get; set; } = Ease.OutCubic;

    public float CountChangeDuration { get; set; } = 0.5f;

    public RectTransform? FlyingCoinsTarget { get; set; }

    /// <summary>The chink heard as the count climbs with earned coins.</summary>
    public Quorvex.Sound.BaseSoundEffectPlayer? CoinsSound { get; set; }

    public int Count
    {
        get => lastCount;
        private set
        {
            lastCount = value;
            if (BarText is not null)
                BarText.Text = Translations.Count(value);
        }
    }

    public INavigation? SceneNavigation => navigationContainer?.SceneNavigation;

    [Inject]
    public void Inject(IInventory inventory, CoinsBalanceBarModel coinsBalanceBarModel, NavigationContainer navigationContainer, Blocks blocks,
        [Inject(Optional = true)] INetworkStateProvider? networkStateProvider = null, [Inject(Optional = true)] EconomyConfig? economyConfig = null,
        [Inject(Optional = true)] TileShopAnalyticsHelper? shopAnalytics = null, [Inject(Optional = true)] Economy.Shop.ITileShopDelegate? shop = null,
        [Inject(Optional = true)] IDailyChallengePendingRewards? dailyChallengeRewards = null)
    {
        this.dailyChallengeRewards = dailyChallengeRewards;
        this.shop = shop;
        this.inventory = inventory;
        model = coinsBalanceBarModel;
        this.navigationContainer = navigationContainer;
        this.blocks = blocks;
        this.networkStateProvider = networkStateProvider;
        this.economyConfig = economyConfig;
        this.shopAnalytics = shopAnalytics;
        Count = inventory.GetItemCount(InventoryItemIds.Coins);
        model.CoinsBalanceUpdated += OnCoinsBalanceUpdated;
        blocks.CoinBalanceBarBlock.BlockedStatusUpdated += OnBlockStatusUpdated;
        ShopButton?.OnClick.AddListener(OnShopClick);
    }

    /// <summary>A bar made while its block is held (the game-end screens' bars, made after the level ended) starts blocked too.</summary>
    protected override void Start()
    {
        Show(CoinsEnabled);
        if (blocks is not null)
            OnBlockStatusUpdated(blocks.CoinBalanceBarBlock.IsBlocked);
    }

    // The count is grouped in the player's language, so a change of language writes it again.
    protected override void OnEnable()
    {
        localization ??= Translations.Manager;
        localization.Localized += ShowCount;
        ShowCount();
    }

    protected override void OnDisable()
    {
        if (localization is not null)
            localization.Localized -= ShowCount;
    }

    private void ShowCount() => Count = lastCount;

    private bool CoinsEnabled => economyConfig?.CoinsConfig.Enable ?? true;

    public void Show(bool show)
    {
        GameObject.SetActive(show && CoinsEnabled);
        if (ShouldSetShopButtonInStart)
            ShowShopButton(economyConfig?.ShopConfig is { Enabled: true });
    }

    public void ShowShopButton(bool show)
    {
        if (ShopButton is null)
            return;
        var shown = show && ShouldShowShopButton;
        ShopButton.GameObject.SetActive(shown);
        if (ShopButton.GameObject.ActiveInHierarchy && BackgroundTransform is not null)
            BackgroundTransform.AnchorMax = new System.Numerics.Vector2(1.26f, 1f);
        // Without the plus the number takes its room, so a reward screen's bar keeps the count at full size.
        if (BarText is not null)
            BarText.RectTransform.OffsetMax = new System.Numerics.Vector2(-Kit.CounterTextRightInset(shown), BarText.RectTransform.OffsetMax.Y);
    }

    public void SetCountInstant(int value)
    {
        countChangeTween?.Kill();
        countChangeTween = null;
        Count = value;
    }

    public Task SetCountWithAnimation(int value)
    {
        countChangeTween?.Kill();
        var from = (float)Count;
        if (value > Count && CoinsSound is { IsDestroyed: false } chink)
            chink.Play();
        var tween = Tweens.Value(from, value, CountChangeDuration, v => Count = (int)MathF.Round(v)).SetEase(CountChangeEase).SetLink(GameObject);
        countChangeTween = tween;
        return tween.AsTask();
    }

    /// <summary>Counts to the balance the player will have once the shown coins are given.</summary>
    public Task SetInventoryCoinsResultCountWithAnimation(int rewardedCoins) =>
        SetCountWithAnimation((inventory?.GetItemCount(InventoryItemIds.Coins) ?? 0) + rewardedCoins);

    public void OnShopClick()
    {
        shopAnalytics?.LogShopIconPressed();
        // The scrapbook is handing out won rewards into this bar: the shop waits until they have landed.
        if (SceneNavigation?.Stack.Any(s => s is IAnalyticsScreen { AnalyticsKind: AnalyticsScreenKind.Scrapbook }) == true && dailyChallengeRewards?.HasPendingRewards == true)
            return;
        // Online it opens the shop's loader, offline the offline popup.
        shop?.TryOpenShop();
    }

    private void OnCoinsBalanceUpdated(int newCoinsBalance, bool animateCoins)
    {
        if (IsDestroyed)
        {
            Unsubscribe();
            return;
        }
        if (newCoinsBalance == Count)
            return;
        if (animateCoins)
            _ = SetCountWithAnimation(newCoinsBalance);
        else
            SetCountInstant(newCoinsBalance);
    }

    /// <summary>The booster selection manages the shop button itself while it is up.</summary>
    private void OnBlockStatusUpdated(bool blocked)
    {
        if (IsDestroyed)
        {
            Unsubscribe();
            return;
        }
        if (ShopButton is null || SceneNavigation.IsAnyScreenOpen(typeof(IManagesCoinBarShopButton)))
            return;
        ShopButton.Interactable = !blocked;
    }

    protected override void OnDestroy()
    {
        Unsubscribe();
        countChangeTween?.Kill();
    }

    // A bar that was never active (the other scene's bar of a creative) goes without its destroy call, so its handlers
    // also let go when they find it gone.
    private void Unsubscribe()
    {
        if (model is not null)
            model.CoinsBalanceUpdated -= OnCoinsBalanceUpdated;
        if (blocks is not null)
            blocks.CoinBalanceBarBlock.BlockedStatusUpdated -= OnBlockStatusUpdated;
    }
}
