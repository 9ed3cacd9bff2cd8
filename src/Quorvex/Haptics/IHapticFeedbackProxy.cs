namespace Quorvex.Haptics;

/// <summary>Writes one line of the haptics library's log.</summary>
public interface IHapticFeedbackLogger
{
    void Log(string message);
}

/// <summary>The library's loggers; a level that is off gives none, so no line is built for it.</summary>
public interface IHapticFeedbackProxy
{
    IHapticFeedbackLogger? InfoLogger { get; }

    IHapticFeedbackLogger? WarningLogger { get; }
}
