using Quorvex.Platform.Plugins;

namespace StandIns.Device;

/// <summary>Which sibling apps count as installed; none unless a test adds them.</summary>
public sealed class StandInCrossPromo : ICrossPromoAppCheckPlugin
{
    public HashSet<string> Installed { get; } = [];

    public List<string> Checked { get; } = [];

    public bool Check(string bundleId)
    {
        Checked.Add(bundleId);
        return Installed.Contains(bundleId);
    }
}
