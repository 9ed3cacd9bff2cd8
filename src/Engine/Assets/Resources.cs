/*
 * Forwards each call to the ResourceStore of whichever run is current at that moment; nothing is
 * cached here, so a new run's store answers the next call.
 */
using Engine.Loop;

namespace Engine.Assets;

/// <summary>Static face of the current run's <see cref="ResourceStore"/>.</summary>
public static class Resources
{
    public static ResourceStore Store => Runtime.Current.Service<ResourceStore>();

    public static T? Load<T>(string name) where T : class => Store.Load<T>(name);

    public static string? LoadText(string name) => Store.ReadText(name);

    public static bool Exists(string name) => Store.Exists(name);

    public static void OverrideApi(ResourcesApi? api) => Store.OverrideApi(api);
}
