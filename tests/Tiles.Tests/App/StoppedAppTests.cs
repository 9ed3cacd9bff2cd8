using System.Runtime.CompilerServices;
using Harness;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>
/// One process stops or kills an app and starts another on its folder, as the monkey does thousands of times: the
/// ended app's run must be free to collect, or each restart keeps a whole game alive.
/// </summary>
public sealed class StoppedAppTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ended_app_is_collected_while_the_next_one_plays(bool kill)
    {
        var (next, ended) = EndAtHome(kill);
        using (next)
        {
            next.Step(10);
            for (var i = 0; i < 3 && ended.IsAlive; i++)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
            Assert.False(ended.IsAlive, "the ended app's run is still reachable");
            next.Step(2);
        }
    }

    // Apart, so no local of this frame keeps the first app's objects.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (AppHarness Next, WeakReference Ended) EndAtHome(bool kill)
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        try
        {
            Journey.PastTheOpeningAtHome(harness);
            // The debug-log switch is what the live-ops bridge listened to past its app's end.
            harness.Do(() => Tiles.LiveOpsEvents.Bridge.LiveOpsManager.EnableLiveOpsLogs = true);
            var ended = new WeakReference(harness.Runtime);
            return (kill ? harness.KillAndRestart() : harness.Restart(), ended);
        }
        catch
        {
            harness.Dispose();
            throw;
        }
    }
}
