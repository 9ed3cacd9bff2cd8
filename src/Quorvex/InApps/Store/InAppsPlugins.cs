using Engine.Loop;

namespace Quorvex.InApps.Store;

/// <summary>The device's store for the current run; none until the platform installs one.</summary>
public sealed class InAppsPlugins
{
    public static InAppsPlugins Current => Runtime.Current.Service<InAppsPlugins>();

    public IStorePlugin Store { get; set; } = new NoStore();
}
