namespace Engine.Localization;

/// <summary>
/// A text that counts: one form per plural category ("one", "other", …) of its language, chosen by the value of
/// the parameter <see cref="Count"/> ("Param0" unless the table names another).
/// </summary>
public sealed record PluralText(string Count, IReadOnlyDictionary<string, string> Forms)
{
    public const string DefaultCount = "Param0";
    public const string Other = "other";

    /// <summary>The form for the count's value in the language; "other" when the count is missing or no number.</summary>
    public string Choose(string languageCode, IReadOnlyDictionary<string, string>? parameters)
    {
        var category = parameters is not null && parameters.TryGetValue(Count, out var value) ? PluralRules.Category(languageCode, value) : Other;
        return Forms.TryGetValue(category, out var form) ? form : Forms.GetValueOrDefault(Other) ?? Forms.Values.First();
    }
}
