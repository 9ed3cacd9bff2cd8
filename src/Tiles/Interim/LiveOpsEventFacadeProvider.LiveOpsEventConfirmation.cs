namespace Tiles.Interim;

/// <summary>The game's event faces, until the events land: there are none.</summary>
public class LiveOpsEventFacadeProvider
{
    public virtual IReadOnlyList<ILiveOpsEventConfirmationFacade> Facades => [];
}
