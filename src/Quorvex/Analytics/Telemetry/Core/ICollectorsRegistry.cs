/*
 * Configures the collectors and passes on the moment the game becomes playable.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ICollectorsRegistry
{
    void SetupCollectors(Metric[] enabledMetrics);

    void NotifyGameIsPlayable();
}
