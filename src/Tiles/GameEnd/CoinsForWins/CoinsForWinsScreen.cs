/*
 * Shows the coins of a win, optionally multiplies them, and pays them out as part of closing.
 * OnScreenLoading picks between an offer with buttons and a plain display that closes after a
 * delay. The buttons, the countdown and the delay lead to CloseWithoutMultiplier or
 * CloseWithMultiplier, and both end in Close, which starts CloseSequence once. That sequence
 * awaits DeliverCoins, may show an interstitial, and then calls the base Close. The amount lives
 * in the Intent's Reward, which CloseWithMultiplier changes in place, so DeliverCoins reads the
 * final quantity from it.
 */
using Engine.Localization;
using Quorvex.Platform.Rewards;
using Quorvex.UI.Screens;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Config;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Core.Items;
using Tiles.Economy.CoinBar;
using Tiles.Economy.Givers.CoinsForWins;
using Tiles.GameEnd.Finish;
using Tiles.GameEnd.RewardViews;
using Tiles.UI.Kit;

namespace Tiles.GameEnd.CoinsForWins;

/// <summary>
/// The coins of a won level, with the offer to multiply them by a video. The coins fly into the bar, the handler
/// gives them, and only then the screen goes, after an interstitial when the offer was not taken.
/// </summary>
public sealed class CoinsForWinsScreen : UIScreen<CoinsForWinsScreenIntent>
{
    public const int TimeDelayForAnimation = 2000;
    public const string ContinueButtonAnalyticsParam = "continue_button";
    public const string DefaultScreenName = "Coins_For_Wins_Default";
    public const string GameScreen = TileGameAnalytics.GameScreen;

    private IInventory? playerInventory;
    private CoinsBalanceBarModel? coinsBalanceBarModel;
    private GameEvents? gameEvents;
    private CoinsForWinsHandler? coinsForWinsHandler;
    private TileGameAdManager? tileGameAdManager;
    private CoinsForWinsAnalytics? coinsForWinsAnalytics;
    /// <summary>
    /// Latched by the first Close and never reset, so the delivery starts at most once per screen
    /// however many closes arrive.
    /// </summary>
    private bool isDeliveringRewards;
    private bool rewardsMultiplied;
    private bool subscribed;

    public CoinsBalanceBar? BalanceBar { get; set; }

    public FlyingCoinsAnimator? CoinsAnimator { get; set; }

    public RectTransform? CoinRewardRectTransform { get; set; }

    public ItemRewardView? CoinRewardView { get; set; }

    public GameObject? ButtonsContainer { get; set; }

    /// <summary>The popup's board: it steps back while its coins fly, so no empty board waits behind them.</summary>
    public CanvasGroup? Board { get; set; }

    public GameObject? ContinueButton { get; set; }

    public AdButtonWithTimerView? MultiplyButton { get; set; }

    public LocalizationParams? MultiplyButtonLocalizationParamsManager { get; set; }

    [Inject]
    public void Inject(IInventory playerInventory, CoinsBalanceBarModel coinsBalanceBarModel, GameEvents gameEvents, CoinsForWinsHandler coinsForWinsHandler,
        TileGameAdManager tileGameAdManager, CoinsForWinsAnalytics coinsForWinsAnalytics)
    {
        this.playerInventory = playerInventory;
        this.coinsBalanceBarModel = coinsBalanceBarModel;
        this.gameEvents = gameEvents;
        this.coinsForWinsHandler = coinsForWinsHandler;
        this.tileGameAdManager = tileGameAdManager;
        this.coinsForWinsAnalytics = coinsForWinsAnalytics;
    }

    protected override void Awake()
    {
        base.Awake();
        if (ContinueButton?.GetComponent<KitButton>() is { } button)
            button.OnClick.AddListener(OnContinuePressed);
    }

    private Reward Reward => Intent!.Reward;

    private int Multiplier => Intent?.Multiplier ?? 0;

    private bool IsRandomMode => Intent?.IsRandomMode ?? false;

    protected override void OnScreenLoading()
    {
        BalanceBar?.Show(true);
        // The view takes an int, so a quantity above int.MaxValue shows as int.MaxValue and a
        // negative one as 0.
        CoinRewardView?.SetCount((int)Math.Clamp(Reward.Quantity, 0, int.MaxValue));
        ChooseLayout();
        if (gameEvents is not null && !subscribed)
        {
            gameEvents.CloseCoinsForWinsScreen += CloseWithoutMultiplier;
            gameEvents.CloseCoinsForWinsScreenWithMultiplier += CloseWithMultiplier;
            subscribed = true;
        }
    }

    protected override void OnScreenLoaded() =>
        coinsForWinsAnalytics?.LogScreenShown(GameScreen, tileGameAdManager?.HasCachedRewardedVideo ?? false);

    private void ChooseLayout()
    {
        var timer = TileGameConfig.CoinsForWinsConfig.IsTimerEnabled;
        var videoLoaded = tileGameAdManager?.HasCachedRewardedVideo ?? false;
        // No buttons when there is nothing to multiply, or when the timed offer has no video: the
        // timed layout hides the continue button, and without a video the other one can't be
        // pressed.
        if (Multiplier < 2 || (timer && !videoLoaded))
        {
            ButtonsContainer?.SetActive(false);
            CloseWithoutMultiplierAfterDelay().Forget("Closing the coins for a win failed");
            return;
        }
        ButtonsContainer?.SetActive(true);
        ContinueButton?.SetActive(!timer);
        MultiplyButton?.GameObject.SetActive(true);
        // The parameter's name comes out as "Param0", and its value is the bare number, such as
        // "3".
        MultiplyButtonLocalizationParamsManager?.SetParameterValue(string.Format(CultureInfo.InvariantCulture, "{0}{1}", "Param", 0),
            Multiplier.ToString(CultureInfo.InvariantCulture));
    }

    public void LogContinueButtonPressed() =>
        coinsForWinsAnalytics?.LogScreenInteraction(DefaultScreenName, ContinueButtonAnalyticsParam, GameScreen, null, null);

    private void OnContinuePressed()
    {
        LogContinueButtonPressed();
        CloseWithoutMultiplier();
    }

    public void CloseWithMultiplier()
    {
        StopTweens();
        ButtonsContainer?.SetActive(false);
        rewardsMultiplied = true;
        // The plain count is shown before the quantity changes; MultiplierAnimation stores the new
        // one and reveals it later.
        CoinRewardView?.SetCount((int)Math.Clamp(Reward.Quantity, 0, int.MaxValue));
        Reward.Quantity = MultiplySaturated(Reward.Quantity, Multiplier);
        MultiplierAnimation().Forget("The coin multiplier's animation failed");
    }

    public void CloseWithoutMultiplier()
    {
        StopTweens();
        ButtonsContainer?.SetActive(false);
        Close();
    }

    /// <summary>
    /// Puts the delivery in front of the real close: the events are dropped, the flag is latched,
    /// and the screen stays until CloseSequence calls base.Close. Calling this override from there
    /// would only return at the flag.
    /// </summary>
    public override void Close()
    {
        if (isDeliveringRewards)
            return;
        Unsubscribe();
        isDeliveringRewards = true;
        CloseSequence().Forget("Giving the coins for a win failed");
    }

    /// <summary>
    /// With 10 coins and a multiplier of 3, the text "x3" stands for TimeDelayForAnimation, then
    /// the view expands to the stored "30" and the close begins.
    /// </summary>
    private async Task MultiplierAnimation()
    {
        var text = string.Format(CultureInfo.InvariantCulture, "x{0}", Multiplier);
        CoinRewardView?.ShowMultiplierText(text, true);
        CoinRewardView?.StoreNewCountText(Reward.Quantity.ToString(CultureInfo.InvariantCulture));
        await Wait.Delay(TimeDelayForAnimation, cancellation: Lifetime);
        CoinRewardView?.ShowMultiplierText(text, false);
        if (CoinRewardView is not null)
            await CoinRewardView.ExpandToShowCachedValue();
        Close();
    }

    private async Task CloseWithoutMultiplierAfterDelay()
    {
        ButtonsContainer?.SetActive(false);
        await Wait.Delay(TimeDelayForAnimation, cancellation: Lifetime);
        CloseWithoutMultiplier();
    }

    private async Task CloseSequence()
    {
        await DeliverCoins();
        // Only CloseWithMultiplier sets rewardsMultiplied, so a watched video spares the player
        // this ad.
        if (!rewardsMultiplied && tileGameAdManager is not null)
            await tileGameAdManager.ShowInterstitialAsync(IsRandomMode ? AdPlacements.NonMultiplyCoinsForWinsRandom : AdPlacements.NonMultiplyCoinsForWins);
        if (await UntilOnTop())
            base.Close();
    }

    /// <summary>
    /// The board fades, the coins fly and the bar counts up before the handler gives the reward.
    /// Until GiveReward, the pending entry saved by CoinsForWinsHandler still holds the
    /// unmultiplied amount.
    /// </summary>
    private async Task DeliverCoins()
    {
        BalanceBar?.Show(true);
        var coins = (int)Math.Clamp(Reward.Quantity, 0, int.MaxValue);
        if (coins < 1)
            return;
        CoinRewardView?.HideAsCoin();
        StepBoardBack();
        if (CoinsAnimator is not null && CoinRewardRectTransform is not null && BalanceBar?.FlyingCoinsTarget is { } target)
            await CoinsAnimator.DoAnimation(new FlyingCoinAnimParams(), CoinRewardRectTransform, target, true);
        // Read before GiveReward, so the count lacks these coins and they are added by hand: 100
        // held and 30 won make 130. Read afterwards, they would count twice.
        var held = playerInventory?.GetItemCount(InventoryItemIds.Coins) ?? 0;
        coinsBalanceBarModel?.UpdateCoinsBalance(held + coins);
        if (BalanceBar is not null)
            await BalanceBar.SetInventoryCoinsResultCountWithAnimation(coins);
        coinsForWinsHandler?.GiveReward(Reward, Multiplier);
    }

    private void StepBoardBack()
    {
        if (Board is null)
            return;
        Board.TweenAlpha(0f, 0.3f).SetEase(Ease.InQuad);
        Board.Transform.TweenScale(0.92f, 0.3f).SetEase(Ease.InQuad);
    }

    /// <summary>Ends the countdown without letting it raise its close.</summary>
    private void StopTweens()
    {
        if (MultiplyButton is null)
            return;
        // The ring's tween carries the close event in its OnComplete; the sequence linked to the
        // GameObject only ticks the seconds.
        if (MultiplyButton.TimerCounter is { } fill)
            Tweens.Kill(fill);
        Tweens.Kill(MultiplyButton.GameObject);
    }

    /// <summary>
    /// Caps instead of wrapping round. A quantity of 10 times 3 gives 30; with a multiplier of 3,
    /// anything above long.MaxValue / 3 gives long.MaxValue. A multiplier or quantity of zero or
    /// less leaves the quantity as it was.
    /// </summary>
    private static long MultiplySaturated(long quantity, int multiplier)
    {
        if (multiplier <= 0 || quantity <= 0)
            return quantity;
        return quantity > long.MaxValue / multiplier ? long.MaxValue : quantity * multiplier;
    }

    private void Unsubscribe()
    {
        if (gameEvents is null || !subscribed)
            return;
        gameEvents.CloseCoinsForWinsScreen -= CloseWithoutMultiplier;
        gameEvents.CloseCoinsForWinsScreenWithMultiplier -= CloseWithMultiplier;
        subscribed = false;
    }

    /// <summary>
    /// Covers a screen destroyed without Close; after a Close the subscribed flag turns this into a
    /// no-op.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        Unsubscribe();
    }
}
