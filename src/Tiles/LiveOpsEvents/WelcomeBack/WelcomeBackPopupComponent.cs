/*
 * Holds the offer a welcome-back popup was filled with and shows its gift. PopulateInternal stores
 * the offer and its delegate, picks the text from the item count and raises PopupPopulated; the
 * final rewards can then come in through UpdateRewardViews, which fills the matching views and
 * picks the text again. A claim press is only passed on as an event, and the giving is left to
 * subscribers.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups.Offers;
using Quorvex.Platform.Rewards;
using Tiles.LiveOpsEvents.Creatives.Offers;

namespace Tiles.LiveOpsEvents.WelcomeBack;

/// <summary>The gift of a welcome-back creative: one view per reward type, the gift text in the singular or plural, the claim.</summary>
public sealed class WelcomeBackPopupComponent : BaseOfferContainerComponent
{
    public event Action<OfferContainerLayoutValue?, ILiveOpsProcessDelegate?>? PopupPopulated;

    public event Action? ClaimGiftPressed;

    private GameObject? giftsForYouTextPlural;
    private GameObject? giftsForYouTextSingular;

    public GameObject? GiftsForYouTextPlural
    {
        // A null result is not kept, so the lookup repeats on each read until the path is set and
        // the child exists; an object assigned through the setter takes precedence.
        get => giftsForYouTextPlural ??= Child(PluralTextPath);
        set => giftsForYouTextPlural = value;
    }

    public GameObject? GiftsForYouTextSingular
    {
        get => giftsForYouTextSingular ??= Child(SingularTextPath);
        set => giftsForYouTextSingular = value;
    }

    /// <summary>Where a served template put the two gift texts, below this component; read once its children exist.</summary>
    public string? PluralTextPath { get; set; }

    public string? SingularTextPath { get; set; }

    public OfferContainerLayoutValue? OfferContainerLayoutValue { get; private set; }

    public ILiveOpsProcessDelegate? LiveOpsProcessDelegate { get; private set; }

    public IReadOnlyList<TileRewardsItemComponent> TileRewardsItemComponent => GameObject.GetComponentsInChildren<TileRewardsItemComponent>(includeInactive: true);

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        // Stored before PopupPopulated is raised, so code that subscribes too late can read the
        // offer from the properties instead.
        OfferContainerLayoutValue = offerContainerLayoutValue;
        LiveOpsProcessDelegate = liveOpsProcessDelegate;
        SetGiftDescription(offerContainerLayoutValue?.ItemProduct?.ItemContent?.Length ?? 0);
        PopupPopulated?.Invoke(offerContainerLayoutValue, liveOpsProcessDelegate);
    }

    public void UpdateRewardViews(IReadOnlyList<Reward> rewards)
    {
        SetGiftDescription(rewards.Count);
        foreach (var reward in rewards)
        {
            // The first view of the reward's type is used. A reward without a view or with a
            // quantity below 1 is skipped, though it still counts towards the text.
            if (TileRewardsItemComponent.FirstOrDefault(v => string.Equals(v.RewardType, reward.RewardType, StringComparison.Ordinal)) is { } view
                && reward.Quantity > 0)
            {
                view.Populate(reward.Quantity);
                view.Show();
            }
        }
    }

    public void OnClaimGiftPressed() => ClaimGiftPressed?.Invoke();

    private GameObject? Child(string? path) => string.IsNullOrEmpty(path) ? null : Transform.Find(path)?.GameObject;

    private void SetGiftDescription(int count)
    {
        // Counts of 0 and 1 show the singular text, 2 and above the plural.
        GiftsForYouTextPlural?.SetActive(count > 1);
        GiftsForYouTextSingular?.SetActive(count < 2);
    }
}
