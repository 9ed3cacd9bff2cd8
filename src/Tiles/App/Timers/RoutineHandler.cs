namespace Tiles.App.Timers;

/// <summary>
/// An empty scene component: a host object for routines.
/// A host for routines a service may need on a scene object; none does yet.
/// </summary>
public sealed class RoutineHandler : Component
{
}
