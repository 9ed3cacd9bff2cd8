using Tiles.Progression.Map.Themes;

namespace Tiles.Progression.Map.Segments;

/// <summary>One laid-out segment: its centre, its seed, the heights its decorations stay between, and its chapter background.</summary>
public sealed class MapSegmentModel
{
    public Vector3 Position { get; init; }

    public int RandomSeed { get; init; }

    public float TopTrimAmount { get; init; }

    public float BottomTrimAmount { get; init; }

    public ThemeBackgroundModel? ThemeBackgroundModel { get; init; }
}
