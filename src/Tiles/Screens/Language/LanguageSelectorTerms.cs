namespace Tiles.Screens.Language;

/// <summary>The terms every language carries about itself, and its flag picture among the text assets.</summary>
public static class LanguageSelectorTerms
{
    public const string Name = "change_language/language_name";
    public const string Flag = "change_language/language_flag";
}
