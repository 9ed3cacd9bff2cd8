/*
 * Holds one shared instance of each verb, made when the table is initialised, so state kept in a
 * verb would last between runs. Find compares names by exact case and gives null when none
 * matches.
 */
using Workshop.Ads;
using Workshop.Bundles;
using Workshop.Damage;
using Workshop.Levels;
using Workshop.Monkey;
using Workshop.Playthrough;
using Workshop.Sound;
using Workshop.Verbs;

namespace Workshop;

/// <summary>Every verb, in the order the help lists them.</summary>
public static class VerbTable
{
    public static IReadOnlyList<IVerb> All { get; } =
    [
        new GalleryVerb(),
        new LevelsVerb(),
        new DealVerb(),
        new ServeVerb(),
        new SoundsVerb(),
        new BenchVerb(),
        new BareFrameVerb(),
        new PlaythroughVerb(),
        new MonkeyVerb(),
        new DamageVerb(),
        new BundlesVerb(),
        new AdsVerb(),
    ];

    public static IVerb? Find(string name) => All.FirstOrDefault(v => string.Equals(v.Name, name, StringComparison.Ordinal));
}
