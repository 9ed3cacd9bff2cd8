namespace Tiles.App.Timers;

/// <summary>An empty scene component: a host object for routines.</summary>
public sealed class RoutineHandler : Component
{
}
