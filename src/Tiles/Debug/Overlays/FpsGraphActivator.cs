/*
 * Keeps the tester's switch in the stored settings and mirrors it onto the graph object, which is
 * active only if debug mode is on too.
 */
using Engine.Settings;
using Tiles.App.Platform;

namespace Tiles.Debug.Overlays;

/// <summary>Shows the frame-rate graph while the game server runs in debug mode and the tester's switch is on.</summary>
public sealed class FpsGraphActivator(IGameServer gameServer, GameObject? fpsGraph) : IInitializable
{
    public const string IsFpsGraphActiveKey = "debug_fps_graph_active";
    public const string DisplayName = "Frame-rate graph: ";

    public bool IsFpsGraphActive
    {
        get => StoredSettings.GetBool(IsFpsGraphActiveKey);
        set
        {
            StoredSettings.SetBool(IsFpsGraphActiveKey, value);
            StoredSettings.Save();
            // The choice is stored even when there is no graph to switch.
            if (fpsGraph is not null && !fpsGraph.IsDestroyed)
                fpsGraph.SetActive(gameServer.DebugMode && value);
        }
    }

    public void Initialize()
    {
        if (!StoredSettings.HasKey(IsFpsGraphActiveKey))
        {
            StoredSettings.SetBool(IsFpsGraphActiveKey, false);
            StoredSettings.Save();
        }
        // Assigning the property to itself runs the setter, which applies the stored value to the
        // graph.
        IsFpsGraphActive = IsFpsGraphActive;
    }
}
