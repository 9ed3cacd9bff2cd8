namespace Quorvex.LiveOpsClient.Foundations;

/// <summary>The client's log: information only while debug logs are on, errors always.</summary>
public interface ILiveOpsLogger
{
    const string Tag = "[QVXLiveOps]";

    /// <summary>The tag of the client's cache files, under which their reads are logged.</summary>
    const string FilesTag = "[QVXLiveOps][Files]";

    bool Enabled { get; set; }

    void Log(string message);

    void LogError(string message);
}
