using Quorvex.Analytics.Telemetry.Helpers;

namespace StandIns.Telemetry;

/// <summary>The thermal listener of a recent system: reports what a test tells it; never throws.</summary>
public sealed class StandInThermal : IThermalStatusPlugin
{
    private readonly List<Action<int>> listeners = [];

    public int ApiLevel { get; set; } = 34;

    public int Status { get; private set; }

    public int ListenerCount => listeners.Count;

    public void AddStatusListener(Action<int> listener) => listeners.Add(listener);

    public void RemoveStatusListener(Action<int> listener) => listeners.Remove(listener);

    public int GetThermalStatus() => Status;

    public void Report(int status)
    {
        Status = status;
        foreach (var listener in listeners.ToList())
            listener(status);
    }
}
