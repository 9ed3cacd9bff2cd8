using Quorvex.Platform.GameServer;
using Tiles.App.Platform;

namespace Tiles.Debug.Overlays;

/// <summary>Brings up the in-app log console once per run, as soon as the game server is known to run in debug mode.</summary>
public sealed class DebugConsoleActivator(IGameServer gameServer) : IInitializable, IDisposable
{
    public GameObject? Console { get; private set; }

    public void Initialize()
    {
        if (gameServer.DebugMode)
            Spawn();
        else
            gameServer.RegisterInitCallHandler(OnInitCallCompleted);
    }

    public void Dispose() => gameServer.UnregisterInitCallHandler(OnInitCallCompleted);

    private void OnInitCallCompleted(InitCallResponse response)
    {
        if (Console is null && gameServer.DebugMode)
            Spawn();
    }

    private void Spawn()
    {
        var canvas = DebugOverlayCanvas.Get();
        Console = Template.Registry.Instantiate(DebugOverlayTemplates.ConsoleKey, canvas.Transform);
    }
}
