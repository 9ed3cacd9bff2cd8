
namespace Tiles.Chapters;

/// <summary>Per-flow settings read from the chapter (or picture) of the level being played.</summary>
public interface ISchemaConfigProvider<out TSchema>
{
    string FlowType { get; }

    TSchema? GetSchemaConfig();
}
