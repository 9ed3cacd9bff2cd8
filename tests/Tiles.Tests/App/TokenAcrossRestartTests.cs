using Harness;
using Tiles.Startup;

namespace Tiles.Tests.App;

/// <summary>
/// A stop, or a kill, in the frames after the backend issued a token: the answer reaches the game two frames later,
/// so a stop before that leaves it unsaved, and the next start asks for a token again rather than send a stale one.
/// </summary>
public sealed class TokenAcrossRestartTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    public void The_next_start_is_known_to_the_backend_whenever_the_first_one_stopped(int framesAfter, bool killed)
    {
        var harness = AppHarness.Boot(() => new TileGameApp());
        try
        {
            harness.Until(() => Inits(harness).Any(), "the install init", 60 * 10);
            harness.Step(framesAfter);
            harness = killed ? harness.KillAndRestart() : harness.Restart();
            harness.Until(() => Inits(harness).Any(), "the second start's init", 60 * 10);
            harness.Step(10);

            var init = Assert.Single(Inits(harness));
            Assert.Equal(200, init.Status);
        }
        finally
        {
            harness.Dispose();
        }
    }

    private static IEnumerable<StandIns.Backend.BackendRequest> Inits(AppHarness harness) =>
        harness.Backend.Requests.Where(r => r.Path is "/api/v4/install_init" or "/api/v4/init");
}
