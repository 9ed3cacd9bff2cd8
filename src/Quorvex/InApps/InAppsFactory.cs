namespace Quorvex.InApps;

public static class InAppsFactory
{
    public static InApps3 Create() => new(null);
}
