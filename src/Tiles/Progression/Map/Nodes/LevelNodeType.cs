namespace Tiles.Progression.Map.Nodes;

/// <summary>The key of a node's look: an ordinary level or the last of its chapter.</summary>
public enum LevelNodeType
{
    Default = 0,
    LastInChapter = 2,
}
