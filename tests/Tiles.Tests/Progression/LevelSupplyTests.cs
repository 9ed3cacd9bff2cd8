/*
 * Runs the level supply against the harness's local backend, once with the backend answering and
 * once with it unreachable. Run starts an update inside the runtime and steps the harness until it
 * ends, and LevelRequests lists the level files asked for, in order. Together they show which
 * files were fetched, that a restart needs no second fetch, and that the built-in levels cover a
 * failed update.
 */
using Harness;
using StandIns.Backend;
using Tiles.Core.Format;

namespace Tiles.Tests.Progression;

public sealed class LevelSupplyTests
{
    private const string ChapterSetUrlEnd = "/files/levels/chapter_set.json";

    [Fact]
    public void Packs_arrive_one_at_a_time_from_the_backend_and_are_not_fetched_again_after_a_restart()
    {
        var app = new LevelSupplyApp();
        using var harness = AppHarness.Boot(() => app = new LevelSupplyApp());
        // Both packs are slow: fetched one after the other, their answers lie at least one delay apart.
        harness.Backend.SetFault("/files/levels/levelPack_1.json", new BackendFault { DelayFrames = 30 });
        harness.Backend.SetFault("/files/levels/levelPack_51.json", new BackendFault { DelayFrames = 30 });
        Assert.Equal(1, app.Manager.ChaptersConfigId);
        // The address of the chapter set comes with the init answer, so the update must not start
        // before it is there.
        harness.Until(() => app.Manager.ChaptersConfigUrl is not null, "the chapter set's address from the init answer");
        Assert.EndsWith(ChapterSetUrlEnd, app.Manager.ChaptersConfigUrl, StringComparison.Ordinal);

        var loaded = 0;
        // Subscribed before the update starts, so that a single load is counted as exactly 1.
        app.Manager.ChaptersConfigLoaded += () => loaded++;
        var update = Run(harness, app.Helper.Update);
        Assert.True(update.IsCompletedSuccessfully, update.Exception?.ToString());
        Assert.Equal((2, 1), (app.Manager.ChaptersConfigId, loaded));
        Assert.Equal(["/files/levels/chapter_set.json", "/files/levels/levelPack_1.json", "/files/levels/levelPack_51.json"], LevelRequests(harness));
        var firstDone = harness.Backend.Requests.First(r => r.Path.EndsWith("levelPack_1.json", StringComparison.Ordinal));
        var second = harness.Backend.Requests.First(r => r.Path.EndsWith("levelPack_51.json", StringComparison.Ordinal));
        // At 60 frames a second the 30 frames of delay make 0.5 s, and 0.49 leaves room for
        // rounding. Packs requested together would lie much closer.
        Assert.True(second.At - firstDone.At >= 0.49, $"pack 51 answered at {second.At} s, pack 1 at {firstDone.At} s");
        // The packs starting at 1 and 51 end at level 100, so 101 has no config.
        Assert.NotNull(app.Manager.GetLevelConfig(100));
        Assert.Null(app.Manager.GetLevelConfig(101));

        using var again = harness.Restart();
        Assert.Equal(2, app.Manager.ChaptersConfigId);
        again.Until(() => app.Manager.ChaptersConfigUrl is not null, "the init answer after the restart");
        // Comparing counts around the update keeps requests logged earlier from mattering.
        var before = LevelRequests(again).Count;
        Assert.True(Run(again, app.Helper.Update).IsCompletedSuccessfully);
        Assert.Equal(before, LevelRequests(again).Count);
        // Level 57 belongs to the second pack and must still be readable and valid with nothing
        // fetched again.
        Assert.True(LevelConverter.CreateDefault().ConvertFromLevelConfig(app.Manager.GetLevelConfig(57))?.IsValid);
    }

    [Fact]
    public void With_the_backend_unreachable_the_built_in_levels_serve()
    {
        var app = new LevelSupplyApp();
        using var harness = AppHarness.Boot(() => app = new LevelSupplyApp());
        harness.Backend.SetFault("/", new BackendFault { Unreachable = true });
        // The update completes without an exception although nothing can be fetched, and the
        // config id stays at 1 instead of moving to 2.
        var update = Run(harness, app.Helper.Update);
        Assert.True(update.IsCompletedSuccessfully);
        Assert.Equal(1, app.Manager.ChaptersConfigId);
        using var inRun = harness.Runtime.Enter();
        var converter = LevelConverter.CreateDefault();
        // These are the first and last levels of both ranges, 1 to 50 and 51 to 100, where a wrong
        // boundary would show.
        foreach (var level in new[] { 1, 50, 51, 100 })
            Assert.True(converter.ConvertFromLevelConfig(app.Manager.GetLevelConfig(level))?.IsValid, $"level {level}");
        Assert.Null(app.Manager.GetLevelConfig(101));
        Assert.False(app.Helper.AllLevelsPassed);
    }

    /// <summary>
    /// The runtime is entered only to start the task and left before the harness steps frames.
    /// IsCompleted is also true for a failed task, so callers must check the outcome themselves.
    /// </summary>
    private static Task Run(AppHarness harness, Func<Task> start)
    {
        Task? task = null;
        using (harness.Runtime.Enter())
            task = start();
        harness.Until(() => task.IsCompleted, "the level-pack update");
        return task;
    }

    private static List<string> LevelRequests(AppHarness harness) =>
        [.. harness.Backend.Requests.Select(r => r.Path).Where(p => p.StartsWith("/files/levels/", StringComparison.Ordinal))];
}
