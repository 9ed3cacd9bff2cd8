using Engine.Assets;

namespace Tiles.Skins;

/// <summary>The engine's resource hook: the first custom loader that answers wins, else the built-in content.</summary>
public sealed class CustomResourcesApi(params ICustomResourcesLoader[] customResourcesApis) : ResourcesApi
{
    protected override object? Load(string path, Type systemTypeInstance)
    {
        foreach (var loader in customResourcesApis)
        {
            if (loader.Load(path, systemTypeInstance) is { } answer)
                return answer;
        }
        return base.Load(path, systemTypeInstance);
    }
}
