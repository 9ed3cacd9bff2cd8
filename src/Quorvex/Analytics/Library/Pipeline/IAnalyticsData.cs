/*
 * Holds the state GameRoundIdDecorator reads and writes back through the proxy.
 */
namespace Quorvex.Analytics.Library.Pipeline;

public interface IAnalyticsData
{
    string GameRoundId { get; set; }

    int EventCounter { get; set; }
}
