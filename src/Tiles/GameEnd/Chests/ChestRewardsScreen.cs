/*
 * Drives a chest reward from opening to close. OnScreenLoading fills in the chest, the items, the
 * texts and, if given, a custom start for the chest's path; animation events then open and light
 * the chest. Closing starts from the collect button or, with CloseOnRewardShown, on reaching Idle,
 * and Close runs the coin flight before the base close. CloseAnimationTask ends when the Close
 * state is left or the screen is destroyed, and tells the opener that it may give the rewards.
 */
using Engine.Localization;
using Quorvex.Sound;
using Quorvex.UI.Animation;
using Quorvex.UI.Paths;
using Tiles.App.Config.Sections;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.GameEnd.Flow;
using Tiles.GameEnd.RewardViews;
using Tiles.UI.Kit;
using Tiles.UI.Navigation;

namespace Tiles.GameEnd.Chests;

/// <summary>
/// A reward chest arrives, opens and shows its items; on collect its coins fly into the bar, which already shows the
/// balance the player will have. The screen gives nothing: the opener gives once the close animation has ended.
/// </summary>
public class ChestRewardsScreen : AddressableUiScreen<ChestRewardsScreenIntent>
{
    public const string HeaderSuffix = "_header";
    public const string BodySuffix = "_body";
    /// <summary>
    /// Input is blocked and released under this one reason, so both calls must keep using it.
    /// </summary>
    public const string BlockUiReason = "chest_rewards_screen";
    public const string ChapterHeaderTerm = "win_flow/chapter_backpack_arrived_text_header";
    public const string ScrapbookHeaderTerm = "win_flow/scrapbook_backpack_arrived_text_header";
    public const string BodyTerm = "win_flow/chapter_backpack_arrived_text_body";

    /// <summary>
    /// True means the close animation played out, false that the screen was destroyed first. Both
    /// use TrySetResult, so the first outcome stands and the second call is harmless.
    /// </summary>
    private readonly TaskCompletionSource<bool> tcsCloseAnimation = new();
    private IInventory? playerInventory;
    private CoinsBalanceBarModel? coinsBalanceBarModel;
    /// <summary>
    /// Never reset, so one screen instance runs its close sequence at most once.
    /// </summary>
    private bool closing;

    public ItemRewardContainerView? ItemRewardContainerView { get; set; }

    public Localize? RewardsSourceLocalize { get; set; }

    public Localize? RewardsCountLocalize { get; set; }

    public LocalizationParams? RewardsCountLocalizationParamsManager { get; set; }

    public KitButton? CollectButton { get; set; }

    public AnimatorEventEmitter? AnimatorEventEmitter { get; set; }

    public BaseSoundEffectPlayer? SoundEffectChestOpened { get; set; }

    public ChestRewardIconWithVfxView? ChestRewardIconWithVfxView { get; set; }

    public UIFollowPathControlPoint? BackpackPathStart { get; set; }

    public UIFollowPathControlPoint? BackpackPathFinish { get; set; }

    /// <summary>
    /// When off, the coin bar is left alone on loading and no coins fly on close.
    /// </summary>
    public bool CoinsEnabled { get; set; }

    public RectTransform? CoinRewardRectTransform { get; set; }

    public ItemRewardView? CoinRewardView { get; set; }

    public FlyingCoinsAnimator? GameCoinsAnimator { get; set; }

    public CoinsBalanceBar? CoinsBalanceBar { get; set; }

    public Task CloseAnimationTask => tcsCloseAnimation.Task;

    /// <summary>
    /// Having a chest view assigned is what makes the screen tiered; without it no chest is loaded
    /// and the opening sound stays silent.
    /// </summary>
    public bool ChestsTiered => ChestRewardIconWithVfxView is not null;

    private TieredChestType TieredChestType => Intent?.RewardResultData.TieredChestType ?? TieredChestType.Default;

    [Inject]
    public void Inject(IInventory playerInventory, CoinsBalanceBarModel coinsBalanceBarModel)
    {
        this.playerInventory = playerInventory;
        this.coinsBalanceBarModel = coinsBalanceBarModel;
    }

    protected override void Awake()
    {
        base.Awake();
        CollectButton?.OnClick.AddListener(OnCollectButtonPressed);
        if (AnimatorEventEmitter is not null)
        {
            AnimatorEventEmitter.OnStateEntered += OnStateEntered;
            AnimatorEventEmitter.OnStateExited += OnStateExited;
        }
        if (GetComponent<Animator>() is { } animator)
        {
            // These names must match the event names in the animation clips, or the chest will not
            // react to them.
            animator.BindEvent("PlayOpenSfx", PlayOpenSfx);
            animator.BindEvent("OnAnimationEventSetChestsOpen", OnAnimationEventSetChestsOpen);
            animator.BindEvent("OnAnimationEventHideChestGlows", OnAnimationEventHideChestGlows);
            animator.BindEvent("OnAnimationEventSetChestsClosed", OnAnimationEventSetChestsClosed);
        }
    }

    protected override void OnScreenLoading()
    {
        var intent = Intent ?? new ChestRewardsScreenIntent();
        var result = intent.RewardResultData;
        // A chest record without a tier still shows a chest: the default one.
        if (ChestsTiered)
            ChestRewardIconWithVfxView!.LoadChest(TieredChestType);
        CollectButton?.GameObject.SetActive(intent.ShowCollectButton);
        if (CoinsEnabled && CoinsBalanceBar is not null)
        {
            // The shop button is hidden now, and the bar is also told not to set it in its own
            // start.
            CoinsBalanceBar.ShouldSetShopButtonInStart = false;
            CoinsBalanceBar.ShowShopButton(false);
            // The bar appears only when the reward holds coins, as otherwise nothing would fly to
            // it.
            CoinsBalanceBar.GameObject.SetActive(result.Items.Any(i => i.Id == InventoryItemIds.Coins));
        }
        ItemRewardContainerView?.SetReward(result);
        SetTexts(intent);
        // Only the start point is replaced; the path still ends where the template put it, at the
        // chest's resting place.
        if (intent.AnimationParams.BackpackStartScreenPosition is not null && ChestsTiered)
            CustomRewardPath.SetAnimationPath(intent.AnimationParams, BackpackPathStart, BackpackPathFinish, CustomRewardPath.PointToSet.StartPoint);
    }

    private void SetTexts(ChestRewardsScreenIntent intent)
    {
        string header;
        string body;
        if (!string.IsNullOrEmpty(intent.EventType))
        {
            // The event type and theme form the term. With event type "race" and an empty theme
            // part, the header term is "race/win_flow/backpack_arrived_text_header" and the body
            // ends in "_body".
            var key = intent.EventType + "/win_flow/" + BaseGameEndFlowScreen<ChestRewardsScreenIntent>.GetThemeKeyPart(intent.ThemeLabel) + "backpack_arrived_text";
            header = key + HeaderSuffix;
            body = key + BodySuffix;
        }
        else
        {
            header = intent.AnimationParams.IsFromDcPhoto ? ScrapbookHeaderTerm : ChapterHeaderTerm;
            body = BodyTerm;
        }
        if (RewardsSourceLocalize is not null)
            RewardsSourceLocalize.Term = header;
        if (RewardsCountLocalize is not null)
            RewardsCountLocalize.Term = body;
        // The parameter's name comes out as "Param0". Its value counts item entries, not units: 50
        // coins and 3 of another item give "2".
        RewardsCountLocalizationParamsManager?.SetParameterValue(string.Format(CultureInfo.InvariantCulture, "{0}{1}", "Param", 0),
            intent.RewardResultData.Items.Count.ToString(CultureInfo.InvariantCulture));
    }

    public void OnCollectButtonPressed() => Close();

    /// <summary>
    /// Replaces the immediate close with a sequence that lets the coins land first. The flag stops
    /// a second press from flying the coins and raising the shown balance again.
    /// </summary>
    public override void Close()
    {
        if (closing)
            return;
        closing = true;
        CloseSequence().Forget("Closing the chest rewards failed");
    }

    private async Task CloseSequence()
    {
        // Input stays off while the coins fly; the finally block gives it back even if the
        // animation throws.
        Navigation?.DisableInput(BlockUiReason);
        try
        {
            await MoveCoinsToBalanceBar();
        }
        finally
        {
            Navigation?.EnableInput(BlockUiReason);
        }
        // The base close, which ends the screen, waits until the screen is on top and is skipped
        // if that wait reports false.
        if (await UntilOnTop())
            base.Close();
    }

    /// <summary>
    /// Plays the coins' way from their card to the bar and raises the shown balance; the inventory
    /// is only read. Returns at once when coins are disabled, the reward has none or there is no
    /// bar.
    /// </summary>
    public async Task MoveCoinsToBalanceBar()
    {
        var result = Intent?.RewardResultData;
        var coinItem = result?.Items.FirstOrDefault(i => i.Id == InventoryItemIds.Coins);
        if (!CoinsEnabled || coinItem is null || CoinsBalanceBar is null)
            return;
        CoinsBalanceBar.GameObject.SetActive(true);
        var coins = coinItem.Count;
        if (coins < 1)
            return;
        // The card gives up its coin just before the flight, so the coins seem to leave it rather
        // than be copied.
        CoinRewardView?.HideAsCoin();
        if (GameCoinsAnimator is not null && CoinRewardRectTransform is not null && CoinsBalanceBar.FlyingCoinsTarget is { } target)
            await GameCoinsAnimator.DoAnimation(new FlyingCoinAnimParams(), CoinRewardRectTransform, target, true);
        // The inventory does not hold the reward yet, so it is added by hand: with 200 coins owned
        // and 50 won, the bar is told 250. Giving the reward before this point would count it
        // twice.
        coinsBalanceBarModel?.UpdateCoinsBalance((playerInventory?.GetItemCount(InventoryItemIds.Coins) ?? 0) + coins);
        await CoinsBalanceBar.SetInventoryCoinsResultCountWithAnimation(coins);
    }

    public void PlayOpenSfx()
    {
        if (ChestsTiered)
            SoundEffectChestOpened?.Play();
    }

    public void OnAnimationEventSetChestsOpen() => ChestRewardIconWithVfxView?.SetChestsOpenWithFx();

    public void OnAnimationEventHideChestGlows() => ChestRewardIconWithVfxView?.HideChestGlows();

    public void OnAnimationEventSetChestsClosed() => ChestRewardIconWithVfxView?.SetChestsClosed();

    private void OnStateEntered(int hash)
    {
        // A screen without a collect button relies on this to close; with CloseOnRewardShown off,
        // reaching Idle changes nothing and the player's press decides.
        if (hash == AnimatorStateIdle && (Intent?.CloseOnRewardShown ?? false))
            CloseWhenOnTop().Forget("Closing the chest rewards failed");
    }

    private void OnStateExited(int hash)
    {
        // Completed on leaving Close, not on entering it, so the opener goes on only after the
        // animation has played.
        if (hash == AnimatorStateClose)
            tcsCloseAnimation.TrySetResult(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (AnimatorEventEmitter is not null)
        {
            AnimatorEventEmitter.OnStateEntered -= OnStateEntered;
            AnimatorEventEmitter.OnStateExited -= OnStateExited;
        }
        // A screen torn down with its scene still lets its opener go on to give the rewards.
        tcsCloseAnimation.TrySetResult(false);
    }
}
