namespace Tiles.Core.Format;

/// <summary>The outcome of a configuration record's self-check.</summary>
public sealed class ValidationResult(ValidationResult.ResultType type, List<string> messages)
{
    public enum ResultType
    {
        Success = 0,
        Error = 1,
    }

    public ResultType Type { get; } = type;

    public List<string> Messages { get; } = messages;
}
