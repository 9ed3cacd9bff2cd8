/*
 * One debug object is asked for a seed while the model and settings change around it, which shows
 * the order of precedence. Level seeds or an active tutorial give a restricted seed, no level
 * seeds give a free one, and debug play overrides them.
 */
using Tiles.Core.Deal;
using Tiles.Core.Game;
using Tiles.Core.Levels;
using Tiles.Core.Rules;
using Tiles.Core.Stopwatches;

namespace Tiles.Tests.Core;

public sealed class SeedTests
{
    [Fact]
    public void Seeds_come_from_the_tutorial_the_level_or_the_debug_setting()
    {
        using var log = new LogCapture();
        var model = new GameModel(new StopwatchesContainerMock()) { Data = new GameModelData { Level = new Level { Seeds = [5, 6, 7] } } };
        var debugPlay = false;
        // The lambda reads debugPlay on each call, so flipping the variable later takes effect
        // without building a new object.
        var debug = new Tiles.Debug.Play.TileGameDebug(new SeedProviderRandom(model, new DefaultRulesConfig { Tutorial2 = new Tutorial2Config { Seed = 77 } }, 3), model, () => debugPlay);
        Assert.Contains(debug.GetSeed(out var restricted), new[] { 5, 6, 7 });
        Assert.True(restricted);
        model.Level!.Seeds = [];
        Assert.InRange(debug.GetSeed(out restricted), 0, 999);
        Assert.False(restricted);
        model.IsTutorialActive = true;
        Assert.Equal(77, debug.GetSeed(out restricted));
        Assert.True(restricted);
        model.IsTutorialActive = false;
        debugPlay = true;
        // Debug play with no seed chosen yet answers -1.
        Assert.Equal(-1, debug.GetSeed(out restricted));
        debug.Seed = 1234;
        Assert.Equal(1234, debug.GetSeed(out restricted));
        Assert.True(restricted);
    }
}
