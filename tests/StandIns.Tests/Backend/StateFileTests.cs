/*
 * Checks that saved live-ops state can be read by a new instance as soon as Save returns, both
 * inside an engine run and with no run entered. The second LiveOpsState on the same folder plays
 * the part of the next start.
 */
using Engine.Loop;
using Engine.Storage;
using StandIns.Backend.LiveOps;

namespace StandIns.Tests.Backend;

public sealed class StateFileTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tilegame-state-" + Guid.NewGuid().ToString("N"));

    public StateFileTests() => Directory.CreateDirectory(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_state_is_in_place_at_once_for_the_next_start_in_a_run_or_on_a_socket(bool inRun)
    {
        using var run = new Runtime(new ManualClock());
        // A using statement accepts null and then disposes nothing, so the false case runs the
        // same body with no run entered.
        using (inRun ? run.Enter() : default(Runtime.Scope?))
        {
            var state = new LiveOpsState(folder);
            state.Install("first").InitCount = 3;
            state.Save();
            // What a killed run leaves: the file put in place, nothing half written beside it.
            var next = new LiveOpsState(folder);
            // These checks come before the drain on purpose: the file must be in place while
            // flushes may still be waiting.
            Assert.Equal(3, next.Installs["first"].InitCount);
            Assert.Equal(next.SigningKey, state.SigningKey);
            Assert.Empty(Directory.GetFiles(folder, "*" + SafeFileWriter.AsideSuffix));
            if (inRun)
            {
                // The flushes are the run's disk worker's, which reports no failure.
                DiskWorker.ForCurrentRun.Drain();
                Assert.True(DiskWorker.ForCurrentRun.IsIdle);
            }
        }
    }
}
