namespace Quorvex.Haptics;

/// <summary>The library's loggers; a level that is off gives none, so no line is built for it.</summary>
public interface IHapticFeedbackProxy
{
    IHapticFeedbackLogger? InfoLogger { get; }

    IHapticFeedbackLogger? WarningLogger { get; }
}
