/*
 * Answers a tap on an app-link button with the link that the creative's layout holds for it. The
 * first such tap builds a map from button name to link and later taps reuse it, so a layout
 * changed after that is not seen. Names must match exactly, case included.
 */
using Quorvex.LiveOpsClient.Creatives;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Popups;

namespace Quorvex.LiveOpsClient.Layouts;

/// <summary>Hands the link stored under an app-link button's name to the app-link invoker.</summary>
public sealed class AppLinkLayoutInteractivity(CreativeModel creativeModel, ILiveOpsLogger logger, IAppLinkInvoker appLinkInvoker) : ILayoutInteractivity
{
    private Dictionary<string, string?>? appLinks;

    public void Interact(string? layoutComponentInternalName, ElementTypeManifest elementTypeManifest)
    {
        if (elementTypeManifest != ElementTypeManifest.AppLinkButton)
            return;
        appLinks ??= BuildLinks();
        // A known button without a link passes null to the invoker; only a null or unknown name is
        // logged.
        if (layoutComponentInternalName is not null && appLinks.TryGetValue(layoutComponentInternalName, out var link))
            appLinkInvoker.Invoke(link);
        else
            logger.LogError("[QVXLiveOps][AppLink] Error searching app_link into creative for the ap_link button " + layoutComponentInternalName);
    }

    private Dictionary<string, string?> BuildLinks()
    {
        var links = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (var entry in creativeModel.Layout ?? [])
        {
            // Unnamed entries and other element types are skipped; if two buttons share a name,
            // the later one's link wins.
            if (entry is ElementLayout<AppLinkButtonLayoutValue> { InternalName: { } name } button)
                links[name] = button.Value?.AppLink;
        }
        return links;
    }
}
