/*
 * Lets a slot loader hold back requests while ShouldThrottle is true.
 */
namespace Quorvex.Ads.Delivery;

public interface IRequestThrottler
{
    bool ShouldThrottle { get; }
}
