namespace Tiles.Skins;

/// <summary>Answers a resource load from the built-in resources by path and type, or gives null.</summary>
public interface ICustomResourcesLoader
{
    object? Load(string path, Type systemTypeInstance);
}
