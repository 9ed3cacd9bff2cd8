namespace Engine.Localization;

/// <summary>One table of texts: languages in columns, terms in rows.</summary>
public sealed class LanguageSource
{
    private readonly List<Language> languages = [];
    private readonly Dictionary<string, string?[]> terms = new(StringComparer.Ordinal);

    public LanguageSource(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Language> Languages => languages;

    public IEnumerable<string> Terms => terms.Keys;

    public MissingTranslation OnMissing { get; set; } = MissingTranslation.Fallback;

    public int AddLanguage(Language language)
    {
        var index = IndexOfCode(language.Code);
        if (index >= 0)
            return index;
        languages.Add(language);
        return languages.Count - 1;
    }

    public int IndexOfCode(string code) => languages.FindIndex(l => string.Equals(l.Code, code, StringComparison.OrdinalIgnoreCase));

    public int IndexOfName(string name) => languages.FindIndex(l => string.Equals(l.Name, name, StringComparison.Ordinal));

    public void SetText(string term, string languageCode, string? text)
    {
        var index = IndexOfCode(languageCode);
        if (index < 0)
            throw new ArgumentException($"The source \"{Name}\" has no language \"{languageCode}\"", nameof(languageCode));
        if (!terms.TryGetValue(term, out var row))
        {
            row = new string?[languages.Count];
            terms[term] = row;
        }
        else if (row.Length <= index)
        {
            Array.Resize(ref row, languages.Count);
            terms[term] = row;
        }
        row[index] = text;
    }

    public bool HasTerm(string term) => terms.ContainsKey(term);

    /// <summary>The text of the term in the language at <paramref name="languageIndex"/>, or null when it has none.</summary>
    public string? Find(string term, int languageIndex) =>
        languageIndex >= 0 && terms.TryGetValue(term, out var row) && languageIndex < row.Length ? row[languageIndex] : null;
}
