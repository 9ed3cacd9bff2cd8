/*
 * Contract for components the popup root populates without matching them to a layout entry.
 */
using Quorvex.LiveOpsClient.Foundations;
using Quorvex.LiveOpsClient.Layouts;

namespace Quorvex.LiveOpsClient.Popups;

public interface ILiveOpsPopupBehaviourComponent
{
    void Populate(ILayoutInteractivity layoutInteractivity, ILiveOpsProcessDelegate? liveOpsProcessDelegate);
}
