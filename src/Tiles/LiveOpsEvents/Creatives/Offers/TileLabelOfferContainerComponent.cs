/*
 * Switches two named child objects so that only the ribbon matching the offer's label is active. A
 * populate either hides the whole object and stops, or shows it and sets both children, so a
 * reused object does not keep the ribbon of an earlier offer.
 */
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups.Offers;

namespace Tiles.LiveOpsEvents.Creatives.Offers;

/// <summary>The ribbon of an offer labelled "best_value" or "most_popular"; any other label hides it.</summary>
public sealed class TileLabelOfferContainerComponent : BaseOfferContainerComponent
{
    public const string BestValue = "best_value";
    public const string MostPopular = "most_popular";
    public const string BestValueChild = "Best Value";
    public const string MostPopularChild = "Most Popular";

    private GameObject? bestValueLabel;
    private GameObject? mostPopularLabel;

    public GameObject? BestValueLabel
    {
        // The child is looked up by name on first read and then kept; while none is found the
        // field stays null and the next read searches again.
        get => bestValueLabel ??= Transform.Find(BestValueChild)?.GameObject;
        set => bestValueLabel = value;
    }

    public GameObject? MostPopularLabel
    {
        get => mostPopularLabel ??= Transform.Find(MostPopularChild)?.GameObject;
        set => mostPopularLabel = value;
    }

    public override void PopulateInternal(OfferContainerLayoutValue? offerContainerLayoutValue, ILiveOpsProcessDelegate? liveOpsProcessDelegate)
    {
        var label = offerContainerLayoutValue?.Label;
        var bestValue = string.Equals(label, BestValue, StringComparison.Ordinal);
        var mostPopular = string.Equals(label, MostPopular, StringComparison.Ordinal);
        if (!bestValue && !mostPopular)
        {
            Hide();
            return;
        }
        Show();
        // Both children are set on each pass: for "most_popular" this one gets false and the next
        // one true.
        BestValueLabel?.SetActive(bestValue);
        MostPopularLabel?.SetActive(mostPopular);
    }
}
