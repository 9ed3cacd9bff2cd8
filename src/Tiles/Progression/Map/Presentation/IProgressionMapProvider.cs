namespace Tiles.Progression.Map.Presentation;

/// <summary>The scene's one map, made when first needed and made again only if it was destroyed.</summary>
public interface IProgressionMapProvider
{
    ProgressionMap GetProgressionMap();
}
