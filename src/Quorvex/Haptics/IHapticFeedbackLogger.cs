namespace Quorvex.Haptics;

/// <summary>Writes one line of the haptics library's log.</summary>
public interface IHapticFeedbackLogger
{
    void Log(string message);
}
