namespace Tiles.Progression.Map.Nodes;

/// <summary>Node views waiting to be shown again; a returned view is reset.</summary>
public sealed class LevelNodePool(Func<Transform, LevelNode> template, Transform parent) : Pool<LevelNode>(template, parent)
{
    protected override void Reset(LevelNode item) => item.Reset();
}
