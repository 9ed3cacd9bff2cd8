namespace Quorvex.InApps;

/// <summary>
/// Makes the in-app purchases client over the default purchasing, for a host that starts the store without the app's
/// composition; the composition builds its own client.
/// </summary>
public static class InAppsFactory
{
    public static InApps3 Create() => new(null);
}
