using Engine.Hosting;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Templates;

namespace Engine.Tests.Loop;

public sealed class SideBySideTests
{
    private sealed class Ticker : Behaviour
    {
        public int Ticks { get; private set; }

        public double Seen { get; private set; }

        protected internal override void Update()
        {
            Ticks++;
            Seen = Time.Seconds;
        }
    }

    [Fact]
    public void TwoRunsInOneProcessKeepTheirOwnTimeObjectsWaitsAndTemplates()
    {
        using var a = new EngineHost(new ManualClock(), HostOptions.Parse(["--name", "a"]));
        using var b = new EngineHost(new ManualClock(), HostOptions.Parse(["--name", "b"]));
        Ticker tickerA = null!, tickerB = null!;
        Task waitA = null!, waitB = null!;
        using (a.Runtime.Enter())
        {
            Template.Register("ticker", root => root.AddComponent<Ticker>());
            tickerA = Template.Instantiate<Ticker>("ticker");
            waitA = Wait.Seconds(1);
            Assert.Equal("a", Application.LaunchValues.Get("name"));
        }
        using (b.Runtime.Enter())
        {
            Assert.False(Template.Registry.Contains("ticker"));
            tickerB = new GameObject("ticker").AddComponent<Ticker>();
            waitB = Wait.Seconds(1);
            Assert.Equal("b", Application.LaunchValues.Get("name"));
        }
        var clockA = (ManualClock)a.Runtime.Clock;
        var clockB = (ManualClock)b.Runtime.Clock;
        for (var i = 0; i < 30; i++)
        {
            clockA.Advance(0.05);
            a.Step();
            clockB.Advance(0.01);
            b.Step();
        }
        Assert.Equal(30, tickerA.Ticks);
        Assert.Equal(30, tickerB.Ticks);
        Assert.Equal(1.5, tickerA.Seen, 3);
        Assert.Equal(0.3, tickerB.Seen, 3);
        Assert.True(waitA.IsCompletedSuccessfully);
        Assert.False(waitB.IsCompleted);
        Assert.Single(a.Runtime.Scenes.FindObjectsOfType<Ticker>());
        Assert.False(Runtime.HasCurrent);
    }
}
