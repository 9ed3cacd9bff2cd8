using Tiles.Assets;
using Tiles.UI.Templates;

namespace Tiles.LiveOpsEvents.Templates;

/// <summary>
/// Loads the event widgets' template containers while the splash stands, one a frame, and holds them: the providers
/// still load theirs on first use, and then get the held one, so the first badge or progress bar of a run does not
/// build its family's whole container inside a frame of play (several milliseconds for the progress bars). The parts
/// of each container's templates are planned for injection too: the first widget of a kind, a race's badge as its
/// introduction closes say, would otherwise read its parts' members by reflection in its frame.
/// </summary>
public static class TemplateContainersAhead
{
    public static async Task Load(IAddressablesManager assets, TemplateKeyAddressContainer keys, Func<bool> splashStands, Action<Type> planAhead,
        CancellationToken lifetime)
    {
        var parts = new List<Component>();
        var planned = new HashSet<Type>();
        foreach (var kind in LiveOpsEventTemplateContainerAddresses.Kinds)
        {
            await Wait.NextFrame(lifetime);
            if (!splashStands())
                return;
            if (keys.Get(kind.Key) is not { } address)
                continue;
            kind.Load(assets, address);
            foreach (var prototype in LiveOpsEventTemplateContainerAddresses.Prototypes(kind.Key))
                ScreenTemplateTypesAhead.PlanParts(prototype, parts, planned, planAhead);
        }
    }
}
