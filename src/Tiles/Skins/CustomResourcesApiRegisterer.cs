/*
 * Passes a ResourcesApi to Resources.OverrideApi; both the constructor and the manual method go
 * through RegisterAPI, so merely constructing an instance installs the hook.
 */
using Engine.Assets;

namespace Tiles.Skins;

/// <summary>Makes an api the engine's resource-loading hook.</summary>
public sealed class CustomResourcesApiRegisterer
{
    public CustomResourcesApiRegisterer(ResourcesApi api) => RegisterAPI(api);

    public static void RegisterAPI(ResourcesApi api) => Resources.OverrideApi(api);

    public static void OverrideResourcesApiManually(ResourcesApi api) => RegisterAPI(api);
}
