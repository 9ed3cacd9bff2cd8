using Engine.Loop;
using Quorvex.Ads.Core;
using Quorvex.Ads.Proxy;
using StandIns.Ads;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads.Support;

/// <summary>One start with the ad stand-ins installed, a fake platform proxy and an ad manager over both.</summary>
public sealed class AdsRun : IDisposable
{
    private readonly PlatformRun platform;

    public AdsRun(PlatformFixture fixture, string? configJson = null, Action<FakeProxy>? prepare = null, Func<IProxy, AdManager>? create = null, IReadOnlyDictionary<string, string>? launchValues = null)
    {
        platform = fixture.Start(init: false, launchValues);
        Ads = StandInAds.Install(platform.Run);
        Engine.UI.Layout.LayoutSystem.Install(platform.Run);
        // The configuration is set first so that prepare can still change it, and both come before
        // the manager is built, so it finds the proxy in its final state.
        if (configJson is not null)
            Proxy.AdsConfig = Newtonsoft.Json.JsonConvert.DeserializeObject<Quorvex.Ads.Config.AdsConfig>(configJson);
        prepare?.Invoke(Proxy);
        Manager = create?.Invoke(Proxy) ?? new AdManager(Proxy);
        Manager.DependenciesReady();
    }

    public FakeProxy Proxy { get; } = new();

    public StandInAds Ads { get; }

    public AdManager Manager { get; }

    public Runtime Run => platform.Run;

    public RecordingAdAnalytics Analytics => Proxy.Recorder;

    public IEnumerable<string> EventNames => Analytics.Names;

    public void Start()
    {
        var init = Manager.Init();
        // Completion needs frames, so they are stepped for up to ten seconds. IsCompleted is also
        // true for a faulted task, hence the second assertion, which prints the exception.
        Assert.True(platform.StepUntil(() => init.IsCompleted, 10), "the ad manager did not initialise");
        Assert.True(init.IsCompletedSuccessfully, init.Exception?.ToString());
    }

    public void Step(int frames = 1) => platform.Step(frames);

    public void StepSeconds(double seconds) => platform.StepSeconds(seconds);

    public bool StepUntil(Func<bool> condition, double seconds = 5) => platform.StepUntil(condition, seconds);

    public List<string> TakeErrors() => platform.TakeErrors();

    public IReadOnlyList<Engine.Logging.LogEntry> Entries => platform.Entries;


    public void Dispose() => platform.Dispose();
}
