namespace Engine.Localization;

/// <summary>One table of texts: languages in columns, terms in rows.</summary>
public sealed class LanguageSource
{
    private readonly List<Language> languages = [];
    private readonly Dictionary<string, string?[]> terms = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Term, int Language), PluralText> plurals = [];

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

    /// <summary>Gives the term forms that count; its plain text, for whoever reads it without a count, is the "other" form.</summary>
    public void SetPlural(string term, string languageCode, PluralText text)
    {
        SetText(term, languageCode, text.Forms.GetValueOrDefault(PluralText.Other) ?? text.Forms.Values.First());
        plurals[(term, IndexOfCode(languageCode))] = text;
    }

    /// <summary>The counted forms of the term in the language at <paramref name="languageIndex"/>, or null when it has none.</summary>
    public PluralText? FindPlural(string term, int languageIndex) => plurals.GetValueOrDefault((term, languageIndex));

    public bool HasTerm(string term) => terms.ContainsKey(term);

    /// <summary>The text of the term in the language at <paramref name="languageIndex"/>, or null when it has none.</summary>
    public string? Find(string term, int languageIndex) =>
        languageIndex >= 0 && terms.TryGetValue(term, out var row) && languageIndex < row.Length ? row[languageIndex] : null;
}
