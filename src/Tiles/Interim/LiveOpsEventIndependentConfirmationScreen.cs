using Quorvex.UI.Screens;

namespace Tiles.Interim;

/// <summary>
/// The events' warning before leaving a level from the settings. Until the events land no event asks for it, so it
/// has no look yet; confirming runs the leave the opener handed over.
/// </summary>
public sealed class LiveOpsEventIndependentConfirmationScreen : UIScreen<LiveOpsEventConfirmationScreenIntent>
{
    public void OnConfirmLeave()
    {
        var leave = Intent?.OnClickClose;
        Close();
        leave?.Invoke();
    }
}
