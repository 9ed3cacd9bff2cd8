/*
 * Entry point of telemetry for game code: initialization, custom traces identified by name, and
 * the playable signal.
 */
namespace Quorvex.Analytics.Telemetry.Core;

public interface ITelemetry
{
    void Initialize();

    void StartTrace(string traceName);

    void StopTrace(string traceName);

    void SetAttribute(string traceName, string attribute, string value);

    void SetMetric(string traceName, string metric, long value);

    void NotifyGameIsPlayable();
}
