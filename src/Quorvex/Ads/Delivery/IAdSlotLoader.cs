/*
 * Contract for keeping a slot supplied with an ad, through which selectors also reach its units.
 */
using Quorvex.Ads.Core;

namespace Quorvex.Ads.Delivery;

public interface IAdSlotLoader
{
    string Name { get; }

    Action<AdInfo>? OnLoaded { get; set; }

    void Load();

    int RetryCount { get; }

    void ResetRequestLimit();

    IAdSlotLayout AdSlotLayout { get; }

    IRequestThrottler? RequestThrottler { get; set; }
}
