using Engine.Assets;

namespace Tiles.Debug.Editor;

/// <summary>A scrapbook built into the editor configuration.</summary>
public sealed class BuiltInScrapbookValues
{
    public TextAsset? Config { get; init; }
}
