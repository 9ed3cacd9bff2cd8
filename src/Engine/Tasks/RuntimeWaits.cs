using Engine.Loop;

namespace Engine.Tasks;

/// <summary>A run's frame waits, as part of the run.</summary>
public static class RuntimeWaits
{
    extension(Runtime run)
    {
        /// <summary>Pending frame waits (<see cref="Wait"/>).</summary>
        public WaitScheduler Waits => WaitScheduler.Of(run);
    }
}
