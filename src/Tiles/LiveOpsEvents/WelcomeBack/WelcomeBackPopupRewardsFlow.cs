/*
 * Constructing the flow gives whatever is still in the pending container, then listens for opened
 * creatives. When one contains a WelcomeBackPopupComponent, its offer is processed at once or as
 * soon as PopupPopulated fires, and a free offer's power-ups are queued and saved. A claim press
 * gives the queued rewards or, for an offer that is not free, makes the purchase, and then closes
 * the creative. The fields carry the current offer, popup and creative from one step to the next.
 */
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Tiles.Ads;
using Tiles.Analytics;
using Tiles.App.Config.Sections;
using Tiles.Economy.Givers;
using Tiles.Economy.Givers.WelcomeBack;
using Tiles.Economy.Items;
using Tiles.Economy.PendingRewards;
using Tiles.Economy.Rewards;
using Tiles.LiveOpsEvents.Creatives;

namespace Tiles.LiveOpsEvents.WelcomeBack;

/// <summary>
/// Turns a creative that carries the welcome-back gift into free power-ups: they are kept durably as pending rewards
/// when the popup is filled and given when the player claims. What a closed app left unclaimed arrives at the next start.
/// </summary>
public sealed class WelcomeBackPopupRewardsFlow
{
    public const string ScreenName = "Welcome_Back";

    /// <summary>
    /// Only these types are queued from a free offer; its other rewards are dropped.
    /// </summary>
    private static readonly string[] KeptTypes =
        [InventoryHelper.RewardTypePowerUpShuffle, InventoryHelper.RewardTypePowerUpUndo, InventoryHelper.RewardTypePowerUpMatch];

    private readonly WelcomeBackRewardsGiver welcomeBackRewardsGiver;
    private readonly PendingRewardContainer<WelcomeBackPendingReward> container;
    private readonly TileGameAnalytics tileGameAnalytics;
    private readonly TileGameAdManager tileGameAdManager;
    private ILiveOpsProcessDelegate? liveOpsProcessDelegate;
    private OfferContainerLayoutValue? offerContainerLayoutValue;
    private Creative? openCreative;
    private WelcomeBackPopupComponent? welcomeBackPopupComponent;

    public WelcomeBackPopupRewardsFlow(WelcomeBackRewardsGiver welcomeBackRewardsGiver, IPendingRewardContainerProvider pendingRewardContainerProvider,
        TileGameAnalytics tileGameAnalytics, TileGameAdManager tileGameAdManager, LiveOpsCreativesQueue liveOpsCreativesQueue)
    {
        this.welcomeBackRewardsGiver = welcomeBackRewardsGiver;
        this.tileGameAnalytics = tileGameAnalytics;
        this.tileGameAdManager = tileGameAdManager;
        container = pendingRewardContainerProvider.GetOrCreate<PendingRewardContainer<WelcomeBackPendingReward>>(PendingRewardContainerNames.WelcomeBackPendingRewardContainer)!;
        liveOpsCreativesQueue.CreativeOpen += (creative, screen) => OnCreativeOpen(creative, screen).Forget("The welcome-back gift could not be prepared");
        GivePendingRewards();
    }

    private static bool IsFree(OfferContainerLayoutValue? offer) => offer?.PriceType == PriceType.Free;

    private void GivePendingRewards()
    {
        if (container.IsEmpty)
            return;
        // The container is emptied only after the giving, so an exception in GiveRewards skips the
        // clearing and the save.
        welcomeBackRewardsGiver.GiveRewards(container, ScreenName);
        container.Clear();
        container.Save();
    }

    private async Task OnCreativeOpen(Creative creative, LiveOpsCreativeScreen screen)
    {
        openCreative = creative;
        var popup = await screen.GetPopupComponent();
        var component = popup?.GameObject.GetComponentInChildren<WelcomeBackPopupComponent>(includeInactive: true);
        if (component is null)
        {
            // Another creative may have opened during the await; clearing the field then would
            // leave Claim without the creative it has to close.
            if (ReferenceEquals(openCreative, creative))
                openCreative = null;
            return;
        }
        welcomeBackPopupComponent = component;
        component.ClaimGiftPressed += OnClaimGiftPressed;
        tileGameAdManager.HideBanner();
        tileGameAnalytics.LogScreenShown(ScreenName);
        // The popup may have been filled before this point, in which case PopupPopulated has
        // already fired and the offer is taken from the component.
        if (component.OfferContainerLayoutValue is not null)
            ProcessOffer(component.OfferContainerLayoutValue, component.LiveOpsProcessDelegate);
        else
            component.PopupPopulated += ProcessOffer;
    }

    private void ProcessOffer(OfferContainerLayoutValue? offer, ILiveOpsProcessDelegate? processDelegate)
    {
        offerContainerLayoutValue = offer;
        liveOpsProcessDelegate = processDelegate;
        // An offer that is not free is only remembered for Claim; nothing is queued for it.
        if (!IsFree(offer))
            return;
        var kept = ItemContentConverter.ToRewardsList(offer!.ItemProduct?.ItemContent).Where(r => KeptTypes.Contains(r.RewardType)).ToList();
        // A free offer never ends up empty: one with a shuffle and some other type keeps the
        // shuffle, one with only other types gets the default reward. The copy keeps the shared
        // DefaultReward apart from what is queued.
        if (kept.Count == 0)
            kept.Add(RewardExtensions.DefaultReward.DeepCopy());
        foreach (var reward in kept)
            container.Enqueue(new WelcomeBackPendingReward(reward));
        // Saved before the views are updated, so the gift is already stored when the player sees
        // it.
        container.Save();
        welcomeBackPopupComponent?.UpdateRewardViews(kept);
    }

    private void OnClaimGiftPressed() => Claim().Forget("Claiming the welcome-back gift failed");

    private async Task Claim()
    {
        // A press before an offer has arrived does nothing, and the popup stays open.
        if (offerContainerLayoutValue is not { } offer)
            return;
        // Everything pending in the container is given, not just the rewards of this offer.
        if (IsFree(offer))
            GivePendingRewards();
        else if (liveOpsProcessDelegate is not null)
            await liveOpsProcessDelegate.MakePurchase(offer);
        // Reached only once the giving or the purchase has finished; an exception there leaves the
        // handler attached and the popup open for another press.
        if (welcomeBackPopupComponent is not null)
            welcomeBackPopupComponent.ClaimGiftPressed -= OnClaimGiftPressed;
        openCreative?.Close();
        openCreative = null;
        welcomeBackPopupComponent = null;
    }
}
