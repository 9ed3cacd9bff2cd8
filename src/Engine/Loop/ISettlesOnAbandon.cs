namespace Engine.Loop;

/// <summary>
/// A run's service with work of its own that must settle when the run is killed (<see cref="Runtime.Abandon"/>):
/// a disk worker ends its queue before anything starts again on the folder.
/// </summary>
public interface ISettlesOnAbandon
{
    void Settle();
}
