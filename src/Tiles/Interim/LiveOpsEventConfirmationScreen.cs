using Quorvex.UI.Screens;

namespace Tiles.Interim;

/// <summary>The events' progress warning before a replay or a return home; its close only runs the opener's close.</summary>
public sealed class LiveOpsEventConfirmationScreen : UIScreen<LiveOpsEventConfirmationScreenIntent>
{
    public override void Close() => Intent?.OnPopupClose?.Invoke();
}
