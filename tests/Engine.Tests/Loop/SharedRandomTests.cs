using Engine.Loop;

namespace Engine.Tests.Loop;

public sealed class SharedRandomTests
{
    private static int[] Draws(Random random) => [.. Enumerable.Range(0, 8).Select(_ => random.Next(1000))];

    [Fact]
    public void ASeededRunReplaysItsMainStreamHoweverManyIncidentalDrawsItTakes()
    {
        var quiet = new SharedRandom(42);
        var busy = new SharedRandom(42);
        for (var i = 0; i < 100; i++)
            busy.Incidental.Next();
        var main = Draws(quiet.Generator);
        Assert.Equal(Draws(new Random(42)), main);
        Assert.Equal(main, Draws(busy.Generator));
        Assert.NotEqual(Draws(new SharedRandom(42).Generator), Draws(new SharedRandom(42).Incidental));
    }

    [Fact]
    public void TheCurrentStreamsAreTheRunsOwnAndTheSeedGivesThemBothAgain()
    {
        using var run = new TestRun();
        run.Run.SetService(new SharedRandom(7));
        int[] main, incidental;
        using (run.Run.Enter())
            (main, incidental) = (Draws(SharedRandom.Current), Draws(SharedRandom.CurrentIncidental));
        var again = new SharedRandom(7);
        Assert.Equal(Draws(again.Generator), main);
        Assert.Equal(Draws(again.Incidental), incidental);
    }
}
