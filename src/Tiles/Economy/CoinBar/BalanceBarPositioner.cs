using Quorvex.UI.Screens;
using Tiles.Economy.Shop;
using Tiles.UI.Navigation;

namespace Tiles.Economy.CoinBar;

/// <summary>
/// Places a screen's coin bar at the shared spot plus its own offset, switches its paddings for banners, notches and
/// narrow screens, and fades the bar out while the shop (which shows its own bar) is open above it.
/// </summary>
public sealed class BalanceBarPositioner : Behaviour
{
    public const float FadeSeconds = 0.5f;

    public static readonly Vector2 BaseBalanceBarOffset = new(134, -38);

    private NavigationContainer? navigationContainer;
    private Quorvex.UI.Navigation.INavigation? subscribed;
    private Tween? fade;

    public RectTransform? BalanceBarRoot { get; set; }

    public CanvasGroup? RootCanvasGroup { get; set; }

    public bool ShouldPadForAdBanners { get; set; } = true;

    public bool ShouldPadForNotch { get; set; } = true;

    public bool ShouldMoveIfOnNarrowDevice { get; set; } = true;

    public Vector2 AdditionalOffset { get; set; }

    public bool ShouldShowIfShopOpen { get; set; } = true;

    public Behaviour? AdvertPaddingComponent { get; set; }

    public Behaviour? NotchPaddingComponent { get; set; }

    public Behaviour? NarrowDevicePaddingComponent { get; set; }

    [Inject]
    public void Inject(NavigationContainer navigationContainer) => this.navigationContainer = navigationContainer;

    protected override void Awake() => ApplySettings();

    /// <summary>Places the bar and switches the paddings from the settings; the settings may be changed and applied again.</summary>
    public void ApplySettings()
    {
        BalanceBarRoot?.AnchoredPosition = BaseBalanceBarOffset + AdditionalOffset;
        AdvertPaddingComponent?.Enabled = ShouldPadForAdBanners;
        NotchPaddingComponent?.Enabled = ShouldPadForNotch;
        NarrowDevicePaddingComponent?.Enabled = ShouldMoveIfOnNarrowDevice;
    }

    protected override void Start()
    {
        subscribed = navigationContainer?.SceneNavigation;
        subscribed?.ScreenPushed += OnScreenPushed;
    }

    private void OnScreenPushed(UIScreenWithoutIntent screen)
    {
        if (ShouldShowIfShopOpen || screen is not IShopScreen shop)
            return;
        FadeTo(0f);
        shop.ShopWillClose += OnShopWillClose;

        void OnShopWillClose()
        {
            shop.ShopWillClose -= OnShopWillClose;
            if (!IsDestroyed)
                FadeTo(1f);
        }
    }

    private void FadeTo(float alpha)
    {
        fade?.Kill();
        fade = null;
        if (RootCanvasGroup is not { } group)
            return;
        fade = Tweens.Value(group.Alpha, alpha, FadeSeconds, a => group.Alpha = a).SetLink(GameObject);
    }

    protected override void OnDestroy()
    {
        subscribed?.ScreenPushed -= OnScreenPushed;
        fade?.Kill();
    }
}
