/*
 * Contract between the slot loader, the layouts and the selectors on one side and a network's unit
 * on the other. A loader calls Request and waits for OnLoaded or OnFailedToLoad; selectors compare
 * IsLoaded and RankingRevenue to choose which unit to show.
 */
using Quorvex.Ads.Core;
using Quorvex.Ads.Stats;

namespace Quorvex.Ads.Delivery;

/// <summary>One network ad-unit id as the library sees it: loads at a floor, holds, shows and reports its ad.</summary>
public interface IAdUnit
{
    Action<IAdUnit, AdInfo>? OnLoaded { get; set; }

    Action<IAdUnit, ErrorInfo>? OnFailedToLoad { get; set; }

    Action<IAdUnit, AdInfo>? OnShown { get; set; }

    Action<IAdUnit, AdInfo>? OnClicked { get; set; }

    Action<IAdUnit, AdInfo>? OnHidden { get; set; }

    Action<IAdUnit, ErrorInfo>? OnFailedToDisplay { get; set; }

    Action<IAdUnit>? OnExpired { get; set; }

    IAdUnitSettings Settings { get; }

    bool IsConfigured { get; }

    bool IsLoading { get; set; }

    bool IsLoaded { get; set; }

    string? Tag { get; }

    /// <summary>
    /// In AdUnit this is the id of the latest request, while Settings.AdUnitId is the one the next
    /// request will use.
    /// </summary>
    string AdUnitId { get; }

    AdInfo AdInfo { get; set; }

    double RankingRevenue { get; }

    string RankingRevenueDescription { get; }

    string Mediation { get; }

    string AnalyticsType { get; }

    float CpmFloor { get; }

    CpmFloorProvider? CpmFloorProvider { get; set; }

    int FunnelId { get; set; }

    string? AdSlotId { get; set; }

    AdStats.RequestSlotId? RequestSlotId { get; set; }

    DateTime RequestStartedTime { get; }

    void Request(int retryCount);

    void CheckIfExpired();

    void Show(Action<bool>? callback);

    void Destroy();
}
