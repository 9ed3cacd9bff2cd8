using Tiles.Assets;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>
/// Loads the event widgets' template containers while the splash stands, one a frame, and holds them: the providers
/// still load theirs on first use, and then get the held one, so the first badge or progress bar of a run does not
/// build its family's whole container inside a frame of play (several milliseconds for the progress bars).
/// </summary>
public static class TemplateContainersAhead
{
    public static async Task Load(IAddressablesManager assets, TemplateKeyAddressContainer keys, Func<bool> splashStands, CancellationToken lifetime)
    {
        foreach (var kind in LiveOpsEventTemplateContainerAddresses.Kinds)
        {
            await Wait.NextFrame(lifetime);
            if (!splashStands())
                return;
            if (keys.Get(kind.Key) is { } address)
                kind.Load(assets, address);
        }
    }
}
