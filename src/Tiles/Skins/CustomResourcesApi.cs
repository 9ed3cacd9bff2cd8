using Engine.Assets;

namespace Tiles.Skins;

/// <summary>Answers a resource load from the built-in resources by path and type, or gives null.</summary>
public interface ICustomResourcesLoader
{
    object? Load(string path, Type systemTypeInstance);
}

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

/// <summary>Makes an api the engine's resource-loading hook.</summary>
public sealed class CustomResourcesApiRegisterer
{
    public CustomResourcesApiRegisterer(ResourcesApi api) => RegisterAPI(api);

    public static void RegisterAPI(ResourcesApi api) => Resources.OverrideApi(api);

    public static void OverrideResourcesApiManually(ResourcesApi api) => RegisterAPI(api);
}

public static class CustomResourcesApiInstaller
{
    /// <summary>Called once at the earliest start-up step, before the splash screen and the first scene.</summary>
    public static void InitializeRuntime() => OverrideResourcesApi();

    private static void OverrideResourcesApi()
    {
        // The text loader keeps its fonts for the whole run, apart from the app's own manager and its releases.
        var loader = new TextResourcesLoader(new Assets.AddressablesManager());
        CustomResourcesApiRegisterer.RegisterAPI(new CustomResourcesApi(loader));
    }
}
