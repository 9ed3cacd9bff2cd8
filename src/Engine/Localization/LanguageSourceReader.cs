/*
 * Turns the text of one JSON or CSV table into a LanguageSource, which LocalizationManager.Install
 * adds to its sources. Both readers register a language before writing its texts, because SetText
 * throws for a code the source does not know. Malformed input ends in a FormatException or a
 * Json.NET exception; Install catches both, logs the table's name and goes on, so a table that
 * fails adds none of its terms.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Localization;

/// <summary>
/// Reads text tables. JSON: {"languages":[{"code":"en","name":"English","enabled":true,"rtl":false}],
/// "terms":{"term":{"en":"text"}}}; a text that counts gives its forms by plural category,
/// {"en":{"one":"1 level left","other":"{[Param0]} levels left"}}, and may name the counting parameter ("count":"Param1").
/// CSV: a header "Key,English [en],German [de]" and one row per term,
/// with RFC 4180 quoting.
/// </summary>
public static class LanguageSourceReader
{
    public static LanguageSource ReadJson(string name, string json)
    {
        var source = new LanguageSource(name);
        JObject root;
        // With date parsing on, a text that looks like an ISO date would become a date token:
        // ToString would reformat it and ReadPlural would refuse it as a form. Nesting deeper than
        // 16 levels makes the reader throw.
        using (var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None, MaxDepth = 16 })
            root = JObject.Load(reader);
        if (root["languages"] is JArray languages)
        {
            foreach (var entry in languages.OfType<JObject>())
            {
                var code = entry.Value<string>("code");
                if (string.IsNullOrWhiteSpace(code))
                    throw new FormatException($"A language of \"{name}\" has no code");
                // AddLanguage keeps the first entry of a code, ignoring case, so a repeated
                // entry's name and flags are dropped.
                source.AddLanguage(new Language(code, entry.Value<string>("name") ?? code,
                    entry.Value<bool?>("enabled") ?? true, entry.Value<bool?>("rtl") ?? false));
            }
        }
        if (root["terms"] is JObject terms)
        {
            foreach (var term in terms.Properties())
            {
                if (term.Value is not JObject texts)
                    throw new FormatException($"The term \"{term.Name}\" of \"{name}\" is not an object of texts");
                foreach (var text in texts.Properties())
                {
                    // A code that a term uses but the table did not declare becomes an enabled
                    // language named after its code.
                    if (source.IndexOfCode(text.Name) < 0)
                        source.AddLanguage(new Language(text.Name, text.Name));
                    // A JSON null is stored as null, which lookups take as no text, whereas ""
                    // counts as a translation.
                    if (text.Value is JObject forms)
                        source.SetPlural(term.Name, text.Name, ReadPlural(name, term.Name, forms));
                    else
                        source.SetText(term.Name, text.Name, text.Value.Type == JTokenType.Null ? null : text.Value.ToString());
                }
            }
        }
        return source;
    }

    private static PluralText ReadPlural(string name, string term, JObject forms)
    {
        var count = PluralText.DefaultCount;
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var form in forms.Properties())
        {
            if (form.Value.Type != JTokenType.String)
                throw new FormatException($"The form \"{form.Name}\" of the term \"{term}\" of \"{name}\" is not a text");
            // The key "count" is reserved for the parameter's name, so it never becomes a plural
            // form.
            if (form.Name == "count")
                count = form.Value.ToString();
            else
                texts[form.Name] = form.Value.ToString();
        }
        // PluralText.Choose falls back to "other" when the count is missing, is no number or has a
        // category without a form.
        if (!texts.ContainsKey(PluralText.Other))
            throw new FormatException($"The term \"{term}\" of \"{name}\" counts but has no \"other\" form");
        return new PluralText(count, texts);
    }

    public static LanguageSource ReadCsv(string name, string csv)
    {
        var source = new LanguageSource(name);
        var rows = ParseCsv(csv);
        if (rows.Count == 0)
            return source;
        var header = rows[0];
        if (header.Count == 0 || !string.Equals(header[0].Trim(), "Key", StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"The table \"{name}\" must start with a \"Key\" column");
        // Indexes match the header's columns; slot 0 is the key column and stays unset, hence the
        // loops from 1.
        var codes = new string[header.Count];
        for (var i = 1; i < header.Count; i++)
        {
            var (languageName, code) = SplitHeader(header[i]);
            codes[i] = code;
            source.AddLanguage(new Language(code, languageName));
        }
        foreach (var row in rows.Skip(1))
        {
            // A blank line is parsed as a row with one empty cell and is skipped here.
            if (row.Count == 0 || string.IsNullOrWhiteSpace(row[0]))
                continue;
            // A short row leaves its remaining languages untouched, and cells beyond the header
            // are ignored. An empty cell becomes null, so a lookup moves on to the next source or
            // the fallback language.
            for (var i = 1; i < Math.Min(row.Count, header.Count); i++)
                source.SetText(row[0], codes[i], row[i].Length == 0 ? null : row[i]);
        }
        return source;
    }

    // "English [en]" gives (English, en); a bare "en" is both.
    private static (string Name, string Code) SplitHeader(string cell)
    {
        cell = cell.Trim();
        var open = cell.LastIndexOf('[');
        // "German [de]" has its bracket at 7 and gives (German, de); "[de]" has it at 0 and stays
        // whole as both name and code.
        if (open > 0 && cell.EndsWith(']'))
            return (cell[..open].Trim(), cell[(open + 1)..^1].Trim());
        return (cell, cell);
    }

    private static List<List<string>> ParseCsv(string text)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (quoted)
            {
                // Inside quotes a doubled quote stands for one, so the cell "a ""b""" reads as a
                // "b"; the extra step skips the second of the pair.
                if (c == '"' && i + 1 < text.Length && text[i + 1] == '"')
                {
                    cell.Append('"');
                    i++;
                }
                else if (c == '"')
                    quoted = false;
                else
                    cell.Append(c);
                continue;
            }
            switch (c)
            {
                // A quote opens a quoted cell only while the cell is empty; later in an unquoted
                // cell it is kept as an ordinary character.
                case '"' when cell.Length == 0:
                    quoted = true;
                    break;
                case ',':
                    row.Add(cell.ToString());
                    cell.Clear();
                    break;
                // Dropped outside quotes so that CRLF and LF files give the same rows; inside
                // quotes it is kept.
                case '\r':
                    break;
                case '\n':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    row = [];
                    break;
                default:
                    cell.Append(c);
                    break;
            }
        }
        if (quoted)
            throw new FormatException("A quoted cell is not closed");
        // Adds a last row that has no line break after it; after a final line break both are empty
        // and no extra row appears.
        if (cell.Length > 0 || row.Count > 0)
        {
            row.Add(cell.ToString());
            rows.Add(row);
        }
        return rows;
    }
}
