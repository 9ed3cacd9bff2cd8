/*
 * Runs an IValidatable against a fresh result, or against a shared one under a nested prefix.
 */
namespace Quorvex.Validation;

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
        // Prefixes nest with dots: "a" around "b" gives "a.b".
        result.Prefix = string.IsNullOrEmpty(previous) ? prefix : previous + "." + prefix;
        try
        {
            validatable.Validate(result);
        }
        finally
        {
            // Restored even when validation throws, so later errors keep their own prefix.
            result.Prefix = previous;
        }
    }
}
