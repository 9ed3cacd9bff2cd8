/*
 * Gathers errors during validation; the list stays null until the first one, so IsError is only a
 * null test.
 */
namespace Quorvex.Validation;

/// <summary>Collects error texts, each under the current prefix.</summary>
public sealed class ValidationResult
{
    private List<string>? errors;

    public string Prefix { get; set; } = string.Empty;

    public bool IsError => errors is not null;

    public IReadOnlyList<string>? Errors => errors;

    /// <summary>
    /// The prefix is applied when the error is added, so changing it later leaves earlier texts
    /// alone.
    /// </summary>
    public void AddError(string error) =>
        (errors ??= []).Add(string.IsNullOrEmpty(Prefix) ? error : Prefix + ": " + error);
}
