using Engine.Assets;

namespace Tiles.Debug.Editor;

/// <summary>One built-in level file with its level type ("classic" or "classic_stacks").</summary>
public sealed class BuiltInLevelData
{
    public string LevelType { get; init; } = "";

    public TextAsset? LevelData { get; init; }
}
