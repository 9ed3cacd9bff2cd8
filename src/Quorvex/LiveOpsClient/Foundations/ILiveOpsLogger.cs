namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>The client's log: information only while debug logs are on, errors always.</summary>
public interface ILiveOpsLogger
{
    bool Enabled { get; set; }

    void Log(string message);

    void LogError(string message);
}
