using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.Text;

/// <summary>
/// The game's typefaces, loaded once per process from the fonts shipped beside the program, with the system's
/// fonts behind them for characters the game font lacks and for a build that lost its font files. Typefaces are
/// read-only, so one set serves every run.
/// </summary>
public static class FontLibrary
{
    public const string FolderName = "Fonts";

    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("Roboto-Bold.ttf", SKFontStyleWeight.Bold));
    private static readonly Lazy<SKTypeface> BlackFace = new(() => Load("Roboto-Black.ttf", SKFontStyleWeight.Black));
    private static readonly ConcurrentDictionary<(int Codepoint, FontWeight Weight), SKTypeface?> Fallbacks = new();

    /// <summary>False when a shipped font file was missing and a system font stands in.</summary>
    public static bool HasShippedFonts { get; private set; } = true;

    public static SKTypeface Get(FontWeight weight) => weight == FontWeight.Black ? BlackFace.Value : BoldFace.Value;

    /// <summary>A typeface that has the character, or null when no font on the system has it.</summary>
    public static SKTypeface? FallbackFor(int codepoint, FontWeight weight) => Fallbacks.GetOrAdd((codepoint, weight), static key =>
    {
        var primary = Get(key.Weight);
        return SKFontManager.Default.MatchCharacter(
            primary.FamilyName,
            (int)key.Weight,
            (int)SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright,
            null,
            key.Codepoint);
    });

    private static SKTypeface Load(string file, SKFontStyleWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FolderName, file);
        if (File.Exists(path) && SKTypeface.FromFile(path) is { } shipped)
            return shipped;
        HasShippedFonts = false;
        return SKTypeface.FromFamilyName("sans-serif", weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright)
            ?? SKTypeface.Default;
    }
}
