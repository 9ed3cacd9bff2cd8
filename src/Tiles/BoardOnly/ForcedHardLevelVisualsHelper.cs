using Tiles.Chapters;

namespace Tiles.BoardOnly;

/// <summary>The board tool's look switch: with no chapters around, only the levels named here wear the hard look.</summary>
public sealed class ForcedHardLevelVisualsHelper : HardLevelVisualsHelper
{
    public HashSet<int> HardLevels { get; } = [];

    public override bool GetIsHardLevelVisuals(int levelNumber) => HardLevels.Contains(levelNumber);
}
