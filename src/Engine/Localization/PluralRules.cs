using System.Globalization;

namespace Engine.Localization;

/// <summary>Which plural form a number takes in a language: the categories "one" and "other" of the languages the game speaks.</summary>
public static class PluralRules
{
    // Portuguese and French say "one" for 0 and 1 alike; the others only for exactly 1.
    private static readonly HashSet<string> ZeroIsOne = new(StringComparer.OrdinalIgnoreCase) { "pt", "fr" };

    public static string Category(string languageCode, string number)
    {
        if (!decimal.TryParse(number, NumberStyles.Number, CultureInfo.InvariantCulture, out var n))
            return PluralText.Other;
        var root = languageCode.Split('-')[0];
        var whole = n == decimal.Truncate(n);
        if (ZeroIsOne.Contains(root))
            return whole && (n == 0 || n == 1) ? "one" : PluralText.Other;
        return whole && n == 1 ? "one" : PluralText.Other;
    }
}
