using StandIns.Backend;

namespace Harness.Monkey;

/// <summary>What the live-ops client logs as it refuses each kind of hostile server: errors a run against one expects.</summary>
public static class HostileRefusals
{
    private static readonly string[] Unshown =
    [
        "Failed to instantiate popup \"OfferPopup\"", "[QVXLiveOps] OfferPopup",
        "Failed to instantiate popup \"WelcomeBackPopup\"", "[QVXLiveOps] WelcomeBackPopup",
    ];

    /// <summary>
    /// A creative whose bundle was refused, or swapped for the hostile server's one bundle, is not shown and says so:
    /// the offers, the welcome back and the news. A long run against any kind meets them, whichever creative comes.
    /// </summary>
    public static IReadOnlyList<string> UnshownCreatives { get; } =
        [.. new[] { "OfferPopup", "WelcomeBackPopup", "GenericPopup" }.SelectMany(p => new[] { $"Failed to instantiate popup \"{p}\"", $"[QVXLiveOps] {p}", $"Cannot load the popup \"{p}\": the bundle " })];

    public static IReadOnlyList<string> For(HostileLiveOps what) => what switch
    {
        HostileLiveOps.ClimbingPaths => [],
        HostileLiveOps.AbsolutePaths => ["Picture data download failed: /", "Picture data download failed: file:///"],
        HostileLiveOps.HugeSizes => ["over the limit of 4194304", "Picture data download failed: https://", "over the limit of 16777216", .. Unshown],
        HostileLiveOps.ClimbingZipEntries => ["is refused because it climbs out with \"..\"", .. Unshown],
        HostileLiveOps.HugePicture => ["100000×100000 pixels, over the limit"],
        HostileLiveOps.MalformedJson => ["Failed to deserialize response POST", "[QVXLiveOps][Http] /api/v"],
        HostileLiveOps.WrongTypes => ["Failed to deserialize response POST", "[QVXLiveOps][Http] /api/v", "[QVXLiveOps][Creative] ", "Failed to download DownloadFileModel", "[QVXLiveOps][AssetBundles] The manifest ", "[QVXSDK][Events] Skipped the unreadable event"],
        _ => throw new ArgumentOutOfRangeException(nameof(what), what, null),
    };

    /// <summary>Files a hostile server tried to plant outside the client's cache: those named with <paramref name="marker"/> beside or in the data folder.</summary>
    public static IReadOnlyList<string> Planted(string dataDirectory, string marker)
    {
        var data = Path.GetFullPath(dataDirectory);
        string[] around = [Path.GetTempPath(), Path.GetDirectoryName(data.TrimEnd(Path.DirectorySeparatorChar))!];
        var pattern = "*" + marker + "*";
        return [.. around.Distinct().SelectMany(f => Directory.EnumerateFiles(f, pattern, new EnumerationOptions { IgnoreInaccessible = true }))
            .Concat(Directory.EnumerateFileSystemEntries(data, pattern, SearchOption.AllDirectories))];
    }
}
