/*
 * Boots the whole app, turns the debug-log switch off, on and off again, then restarts and reads
 * both the switch and the logger's level. Each read and write of this static state happens inside
 * the runtime entered for that boot.
 */
using Harness;
using Tiles.Startup;
using LoggerFactory = Quorvex.Platform.Logging.LoggerFactory;
using PlatformLogLevel = Quorvex.Platform.Logging.LogLevel;

namespace Tiles.Tests.App;

/// <summary>The stored debug-log switch sets the maker's logger at once and lasts across a restart.</summary>
public sealed class DebugLogsTests
{
    [Fact]
    public void Switching_debug_logs_sets_the_logger_and_the_choice_lasts_across_a_restart()
    {
        using var harness = AppHarness.Boot(() => new TileGameApp());
        harness.Step(3);
        using (harness.Runtime.Enter())
        {
            TileGameApplication.EnableDebugLogs = false;
            Assert.Equal(PlatformLogLevel.Error, LoggerFactory.Default.Settings.LogLevel);
            TileGameApplication.EnableDebugLogs = true;
            Assert.Equal(PlatformLogLevel.Info, LoggerFactory.Default.Settings.LogLevel);
            // The last choice differs from the one just before it, so the restart must bring back
            // this write and not the earlier true.
            TileGameApplication.EnableDebugLogs = false;
        }
        using var again = harness.Restart();
        again.Step(3);
        using (again.Runtime.Enter())
        {
            Assert.False(TileGameApplication.EnableDebugLogs);
            Assert.Equal(PlatformLogLevel.Error, LoggerFactory.Default.Settings.LogLevel);
        }
    }
}
