namespace Tiles.LiveOpsEvents.Screens;

/// <summary>A run of an event's screens that the map waits for; true when the player left it to play.</summary>
public interface ILiveOpsEventFlow
{
    Task<bool> Run();
}
