/*
 * Supplies the ad provider that a manager will use.
 */
namespace Quorvex.Ads.Core;

public interface IAdProviderFactory
{
    AdProvider Create();
}
