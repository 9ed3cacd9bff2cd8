using Tiles.Core.Format;

namespace Tiles.App.Config;

/// <summary>
/// The pattern every self-repairing remote record follows: each failed rule is repaired always, its message is
/// collected only when it is not a dry run, and the collected messages are logged as invalid data.
/// </summary>
public sealed class ConfigValidation(bool dryRun)
{
    private List<string>? messages;

    public bool DryRun { get; } = dryRun;

    public bool HasMessages => messages is not null;

    /// <summary>Collects the message unless this is a dry run.</summary>
    public void Report(string message)
    {
        if (!DryRun)
            (messages ??= []).Add(message);
    }

    /// <summary>Repairs a value below its lower bound (or above the upper one) and reports the range.</summary>
    public int InRange(int value, int min, int max, int repair, string name)
    {
        if (value >= min && value <= max)
            return value;
        Report($"'{name}' does not belong to [{min} - {max}] range.");
        return repair;
    }

    /// <summary>Logs what was collected and gives the result: an error when anything was collected.</summary>
    public ValidationResult Finish()
    {
        if (messages is null)
            return new ValidationResult(ValidationResult.ResultType.Success, []);
        foreach (var message in messages)
            Log.Exception(message);
        return new ValidationResult(ValidationResult.ResultType.Error, messages);
    }
}
