/*
 * Keeps two sets of accepted letters and three lookup tables, all filled by the constructor.
 * GoldenTileIconColorProcessor first passes a sprite name to ValidateSpriteName, then looks up the
 * second-last letter in ColorVectors and the last one in both green filter tables. A name ending
 * in "YT" thus gives the Yellow weights with the default green filter switched on.
 */
using static Tiles.BoardView.Golden.Data.GoldenTileColorLuminanceVectors;

namespace Tiles.BoardView.Golden.Data;

/// <summary>
/// Turns the two colour letters at the end of an icon's name into the golden tint's parameters: the second-last
/// letter names the icon's main colour, the last one how its greens are filtered.
/// </summary>
public sealed class GoldenTileIconColorProcessorData
{
    /// <summary>
    /// Must hold the same letters as the tables' keys: a letter missing here is rejected before any
    /// lookup, and one missing from a table makes the processor fall back to its default.
    /// </summary>
    private readonly HashSet<char> expectedLastLetters;
    private readonly HashSet<char> expectedSecondLastLetters;
    private Dictionary<char, Vector3> colorVectors = [];
    private Dictionary<char, bool> greenFilterBooleanVectors = [];
    private Dictionary<char, Vector3> greenFilterVectors = [];

    public GoldenTileIconColorProcessorData()
    {
        expectedLastLetters = ['T', 'F', 'S', 'M'];
        expectedSecondLastLetters = ['Y', 'R', 'G', 'P', 'B', 'V', 'S', 'O', 'W', 'L', 'D'];
        InitializeGoldenTileIconColorData();
    }

    public IReadOnlyDictionary<char, Vector3> ColorVectors => colorVectors;

    public IReadOnlyDictionary<char, bool> GreenFilterBooleanVectors => greenFilterBooleanVectors;

    public IReadOnlyDictionary<char, Vector3> GreenFilterVectors => greenFilterVectors;

    public bool IsDictionaryCreated { get; private set; }

    /// <summary>
    /// Runs once from the constructor; later calls return at the flag, so the tables are not
    /// rebuilt.
    /// </summary>
    public void InitializeGoldenTileIconColorData()
    {
        if (IsDictionaryCreated)
            return;
        CreateColorDominanceDictionary();
        CreateGreenFilterEnabledDictionary();
        CreateGreenFilterVectorDictionary();
        // Set last, because the processor takes this flag as the sign that all three tables are
        // filled.
        IsDictionaryCreated = true;
    }

    /// <summary>True when both colour letters are known; logs the first unknown one.</summary>
    public bool ValidateSpriteName(string spriteName)
    {
        // A name too short to carry both letters cannot be tinted.
        if (spriteName.Length < 2)
            return false;
        var last = spriteName[^1];
        if (!expectedLastLetters.Contains(last))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Unexpected last letter '{0}' in sprite name: {1}", last, spriteName));
            return false;
        }
        // Reached only with a valid last letter, so a name with two bad letters logs just the
        // last. Matching is case-sensitive.
        var secondLast = spriteName[^2];
        if (!expectedSecondLastLetters.Contains(secondLast))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Unexpected second last letter '{0}' in sprite name: {1}", secondLast, spriteName));
            return false;
        }
        return true;
    }

    /// <summary>
    /// Keyed by the second-last letter. 'S' here means SuperGreen, while as a last letter it picks
    /// SpecialGreenFilter, so the two positions must not be swapped.
    /// </summary>
    private void CreateColorDominanceDictionary() => colorVectors = new Dictionary<char, Vector3>
    {
        ['Y'] = Yellow,
        ['R'] = Red,
        ['G'] = Green,
        ['P'] = Pink,
        ['B'] = Blue,
        ['V'] = BluePink,
        ['S'] = SuperGreen,
        ['L'] = Lemon,
        ['O'] = Orange,
        ['W'] = WhiteLuminance,
        ['D'] = DefaultLuminance,
    };

    private void CreateGreenFilterEnabledDictionary() => greenFilterBooleanVectors = new Dictionary<char, bool>
    {
        ['T'] = true,
        ['F'] = false,
        ['S'] = true,
        ['M'] = true,
    };

    /// <summary>
    /// 'F' has a vector although its filter is off; the renderer ignores the vector then.
    /// </summary>
    private void CreateGreenFilterVectorDictionary() => greenFilterVectors = new Dictionary<char, Vector3>
    {
        ['T'] = DefaultGreenFilter,
        ['F'] = DefaultGreenFilter,
        ['S'] = SpecialGreenFilter,
        ['M'] = MediumGreenFilter,
    };
}
