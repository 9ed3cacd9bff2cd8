using Engine.Localization;
using Quorvex.LiveOpsClient.Catalog;
using Quorvex.LiveOpsClient.Creatives.Layout;
using Quorvex.LiveOpsClient.Foundations;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Binds the label's localisation to the server's key, so it follows a change of language.</summary>
public sealed class LocTextLocalisedPopupComponent : TextLocalisedPopupComponent
{
    protected override void PopulateInternal(TextLocalisedLayoutValue? value, ILiveOpsProcessDelegate? liveOpsProcessDelegate, ITime time)
    {
        if (value?.TextKey is { } key)
            GameObject.GetOrAddComponent<Localize>().Term = key;
    }
}
