namespace Engine.Logging;

/// <summary>Where log lines go: the console, a bounded file, a test's record.</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}
