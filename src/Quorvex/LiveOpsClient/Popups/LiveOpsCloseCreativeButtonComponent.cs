using Engine.Scenes;

namespace Quorvex.LiveOpsClient.Popups;

/// <summary>Closes the creative without telling the server.</summary>
public sealed class LiveOpsCloseCreativeButtonComponent : Behaviour, ICreativeClose
{
    public event EventHandler? Closed;

    public void CloseCreativeUI() => Closed?.Invoke(this, EventArgs.Empty);
}
