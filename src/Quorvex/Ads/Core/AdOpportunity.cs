/*
 * Represents a single show request and carries its identity into analytics. The constructor
 * generates a fresh id and stamps it into the parameter dictionary, so events built from that
 * dictionary can be matched to this request.
 */
using Quorvex.Ads.Delivery;

namespace Quorvex.Ads.Core;

/// <summary>One request to show an ad at a placement, with its candidates and the shared completion of its show.</summary>
public sealed class AdOpportunity
{
    internal TaskCompletionSource<bool>? tcs;
    internal List<AdInfo> ads = [];

    public AdOpportunity(string placement, Dictionary<string, object?> customAnalyticsParams, List<IAdUnit>? adUnits)
    {
        ArgumentNullException.ThrowIfNull(customAnalyticsParams);
        Id = Guid.NewGuid().ToString();
        Placement = placement;
        CustomAnalyticsParams = customAnalyticsParams;
        // Writes into the caller's own dictionary. Sharing one dictionary between two
        // opportunities would leave both with the second id.
        CustomAnalyticsParams["ad_opportunity_id"] = Id;
        AdUnits = adUnits;
    }

    public AdOpportunity(string placement, IAdUnit? adUnit)
        : this(placement, [], adUnit is null ? null : [adUnit])
    {
    }

    public string Id { get; }

    public string Placement { get; }

    public Dictionary<string, object?> CustomAnalyticsParams { get; }

    public List<IAdUnit>? AdUnits { get; }

    /// <summary>
    /// The first candidate, or null when the list is missing or empty.
    /// </summary>
    public IAdUnit? AdUnit => AdUnits is { Count: > 0 } ? AdUnits[0] : null;

    internal IReadOnlyList<AdInfo> ShownAds => ads;
}
