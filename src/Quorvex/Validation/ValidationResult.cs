namespace Quorvex.Validation;

/// <summary>Collects error texts, each under the current prefix.</summary>
public sealed class ValidationResult
{
    private List<string>? errors;

    public string Prefix { get; set; } = string.Empty;

    public bool IsError => errors is not null;

    public IReadOnlyList<string>? Errors => errors;

    public void AddError(string error) =>
        (errors ??= []).Add(string.IsNullOrEmpty(Prefix) ? error : Prefix + ": " + error);
}

public interface IValidatable
{
    void Validate(ValidationResult result);
}

public interface IValidator<in T>
{
    void Validate(T instance, ValidationResult result);
}

public static class ValidatableExtensions
{
    public static ValidationResult Validate(this IValidatable validatable)
    {
        var result = new ValidationResult();
        validatable.Validate(result);
        return result;
    }

    public static void ValidateWithPrefix(this IValidatable validatable, ValidationResult result, string prefix)
    {
        var previous = result.Prefix;
        result.Prefix = string.IsNullOrEmpty(previous) ? prefix : previous + "." + prefix;
        try
        {
            validatable.Validate(result);
        }
        finally
        {
            result.Prefix = previous;
        }
    }
}
