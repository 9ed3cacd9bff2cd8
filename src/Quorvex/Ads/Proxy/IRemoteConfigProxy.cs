/*
 * Exposes the ads configuration, which may be null, so readers must check.
 */
using Quorvex.Ads.Config;

namespace Quorvex.Ads.Proxy;

public interface IRemoteConfigProxy
{
    event Action? Updated;

    Task FetchingTask { get; }

    AdsConfig? AdsConfig { get; }
}
