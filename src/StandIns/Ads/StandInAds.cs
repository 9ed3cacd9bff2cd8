/*
 * Builds one run's fake ad SDKs and plugs them into the game's ad code. Install creates the set,
 * registers it as a run service, then points AdPlugins at the same objects, so whatever a test
 * changes here is what the game meets. The plugins find a network by its Android class name, while
 * tests find it by the short name paired with it in the table.
 */
using Engine.Loop;
using Quorvex.Ads.InMobi;
using Quorvex.Ads.Liftoff;
using Quorvex.Ads.Native;
using Quorvex.Ads.Plugins;

namespace StandIns.Ads;

/// <summary>The run's ad SDKs and network plugins as stand-ins; a test reaches each to tell it what to do.</summary>
public sealed class StandInAds
{
    private StandInAds(Runtime run)
    {
        Max = new StandInMaxSdk(run);
        foreach (var (className, network) in NetworkClasses)
            Networks[className] = new StandInAdNetwork(run, network);
    }

    private static readonly (string ClassName, string Network)[] NetworkClasses =
    [
        (new GoogleAdProvider().AndroidClassName, "google"),
        (new MetaAdProvider().AndroidClassName, "meta"),
        (new LiftoffAdProvider().AndroidClassName, "liftoff"),
        (new InMobiAdProvider().AndroidClassName, "inmobi"),
        (new BidMachineAdProvider().AndroidClassName, "bidmachine"),
    ];

    public StandInMaxSdk Max { get; }

    public StandInAmazonSdk Amazon { get; } = new();

    public Dictionary<string, StandInAdNetwork> Networks { get; } = [];

    public StandInPublisherSignals LiftoffSignals { get; } = new();

    public StandInPublisherSignals InMobiSignals { get; } = new();

    public StandInAdNetwork Network(string name) => Networks.Values.First(n => n.Network == name);

    /// <summary>Makes the stand-ins the run's ad plugins.</summary>
    public static StandInAds Install(Runtime run)
    {
        var ads = new StandInAds(run);
        run.SetService(ads);
        var plugins = run.Service<AdPlugins>();
        plugins.Max = ads.Max;
        plugins.Amazon = ads.Amazon;
        // A class name outside the table gives null, as the signals lookup below does for its own
        // unknown names.
        plugins.Networks = className => ads.Networks.GetValueOrDefault(className);
        plugins.Signals = className => className switch
        {
            LiftoffPublisherSignals.ClassName => ads.LiftoffSignals,
            InMobiPublisherSignals.ClassName => ads.InMobiSignals,
            _ => null,
        };
        return ads;
    }
}
