namespace Tiles.Interim;

/// <summary>The live-ops manager until live-ops land: no A/B variants.</summary>
public class LiveOpsManager
{
    public virtual IReadOnlyList<int>? AbVariantsIds => null;
}
