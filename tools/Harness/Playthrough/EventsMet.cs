using System.Globalization;
using System.Text.RegularExpressions;
using StandIns.Ads;
using Tiles.BoardView.TileViews;
using Tiles.LiveOpsEvents.Kinds.TileTv;

namespace Harness.Playthrough;

/// <summary>
/// The live events as the player meets them: gold on the board is worth taking, a win streak's chest is watched until
/// it is paid, and Tile TV's badge on the map is tapped while it reads videos left, each of them then watched from its
/// screen, one a visit. Every rewarded video asked for is watched to its end, and revives are counted by how they were paid. Every few wins without a look at the map it goes home from the win screen, as a player now and then does.
/// </summary>
public sealed partial class EventsMet
{
    private const int WinsBetweenMapVisits = 5;
    private const int TriesOfOneButton = 3;

    /// <summary>A tap on watch while no video is ready does nothing; the player tries again a little later, a few times.</summary>
    private const int WatchPatienceFrames = 60 * 3;
    private const int TriesOfWatch = 12;
    private const int VideosAVisit = 1;

    private int gold;
    private int chests;
    private readonly SortedDictionary<string, int> videos = new(StringComparer.Ordinal);
    private int revivesForCoins;
    private int revivesForVideo;
    private bool videoSinceLoss;
    private int winsSinceMap;
    private string lastScreen = string.Empty;
    private SampleAdView? watched;
    private TileTvScreen? visit;
    private int videosThisVisit;
    private long watchTappedAt = -WatchPatienceFrames;

    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"met: {DailiesWon} daily pictures won, {gold} golden tiles tapped, {chests} win streak chests shown, {videos.GetValueOrDefault(TileTvVideo)} Tile TV videos watched, ")
        + string.Create(CultureInfo.InvariantCulture, $"{revivesForCoins} revives for coins and {revivesForVideo} for a video; videos watched to the end: ")
        + (videos.Count == 0 ? "none" : string.Join(", ", videos.Select(v => string.Create(CultureInfo.InvariantCulture, $"{v.Key} {v.Value}"))));

    private const string TileTvVideo = "Tile TV";

    /// <summary>Whether the tile is drawn in gold now, as the player sees it.</summary>
    public static bool ShowsGold(TileViewClassic view) => view.GoldenFXController is { } overlay && overlay.GameObject.ActiveInHierarchy;

    public int GoldTapped() => ++gold;

    /// <summary>A new start of the app: its frames count from naught again, and its screens are new.</summary>
    public void Started()
    {
        watchTappedAt = -WatchPatienceFrames;
        lastScreen = string.Empty;
        watched = null;
        visit = null;
        videosThisVisit = 0;
    }

    /// <summary>Daily pictures won so far.</summary>
    public int DailiesWon { get; private set; }

    public void Won(bool daily)
    {
        winsSinceMap++;
        if (daily)
            DailiesWon++;
    }

    /// <summary>A lost level played on: paid with a video when one was watched since the loss, else with coins.</summary>
    public void Revived()
    {
        if (videoSinceLoss)
            revivesForVideo++;
        else
            revivesForCoins++;
        videoSinceLoss = false;
    }

    // Where the video was asked for, by the screens under it.
    private void Watched(string screen)
    {
        var where = screen switch
        {
            _ when lastScreen.EndsWith(nameof(TileTvScreen), StringComparison.Ordinal) || screen.Contains(nameof(TileTvScreen), StringComparison.Ordinal) => TileTvVideo,
            _ when screen.Contains("LoseScreen", StringComparison.Ordinal) => "revive",
            _ when screen.Contains("Scrapbook", StringComparison.Ordinal) || screen.Contains("DailyChallenge", StringComparison.Ordinal) => "daily",
            _ when screen.Contains("CoinsForWins", StringComparison.Ordinal) => "coins for wins",
            _ => screen,
        };
        if (where == "revive")
            videoSinceLoss = true;
        else
            videosThisVisit += where == TileTvVideo ? 1 : 0;
        videos[where] = videos.GetValueOrDefault(where) + 1;
    }

    /// <summary>Notes the screens now on top; says what of the events a player would have noticed there, if anything.</summary>
    public string? Look(string screen)
    {
        var before = lastScreen;
        lastScreen = screen;
        if (screen == "HomeScreen")
            winsSinceMap = 0;
        if (screen.Contains("LoseScreen", StringComparison.Ordinal) && !before.Contains("LoseScreen", StringComparison.Ordinal))
            videoSinceLoss = false;
        if (screen.Contains("WinStreak", StringComparison.Ordinal) && screen.Contains("RewardsScreen", StringComparison.Ordinal)
            && !before.Contains("RewardsScreen", StringComparison.Ordinal))
            return string.Create(CultureInfo.InvariantCulture, $"a win streak chest is shown ({++chests} so far)");
        return null;
    }

    /// <summary>
    /// The button the events call for on this screen, before the ones that move the game on: none when they call for
    /// nothing, and <c>Wait</c> when the player lets a moment pass first.
    /// </summary>
    public (bool Wait, ClickableButton? Button) Wanted(string screen, IReadOnlyList<ClickableButton> buttons, Func<ClickableButton, int> timesTapped, long frame)
    {
        ClickableButton? Untried(Func<ClickableButton, bool> which, int tries = TriesOfOneButton) =>
            buttons.FirstOrDefault(b => which(b) && timesTapped(b) < tries);

        // A screen is let go once it is gone: held here, it would keep its whole unloaded scene alive in the player.
        if (visit is { IsDestroyed: true })
            (visit, videosThisVisit) = (null, 0);
        if (watched is { IsDestroyed: true })
            watched = null;

        // A rewarded video the player asked for (Tile TV's, a daily segment's, a revive's, more coins) is watched to its
        // end, as a skipped one pays nothing.
        if (buttons.Select(b => b.Button.GetComponentInParent<SampleAdView>()).FirstOrDefault(ad => ad is not null) is { IsRewarded: true } video)
        {
            if (!video.CanClose)
                return (true, null);
            if (video != watched)
            {
                watched = video;
                Watched(screen);
            }
            return (false, buttons.FirstOrDefault(b => b.Button.GetComponentInParent<SampleAdView>() == video && b.Button.GameObject.Name == "Close"));
        }

        if (screen.EndsWith(nameof(TileTvScreen), StringComparison.Ordinal))
        {
            var shown = buttons.Select(b => b.Button.GetComponentInParent<TileTvScreen>()).FirstOrDefault(t => t is not null);
            if (shown != visit)
            {
                visit = shown;
                videosThisVisit = 0;
            }
            // One video a visit, between levels: the rest wait for the badge on the map.
            if (videosThisVisit >= VideosAVisit)
                return (false, buttons.FirstOrDefault(b => b.Button.GetComponentInParent<TileTvScreen>() == visit && b.Label.StartsWith("close", StringComparison.Ordinal)));
            if (Untried(b => b.Label.StartsWith("watchbutton", StringComparison.Ordinal), TriesOfWatch) is not { } watch)
                return (false, null);
            if (frame - watchTappedAt < WatchPatienceFrames)
                return (true, null);
            watchTappedAt = frame;
            return (false, watch);
        }
        if (screen == "HomeScreen")
            return (false, Untried(b => b.Button.GetComponentInParent<LiveOpsEventSagaMapTileTvBadge>() is not null && VideosLeft(b.Label)));
        if (winsSinceMap >= WinsBetweenMapVisits && (screen.EndsWith("WinFlowScreen", StringComparison.Ordinal) || screen.EndsWith("WinWithButtonsScreen", StringComparison.Ordinal)))
            return (false, Untried(b => b.Label.StartsWith("homebutton", StringComparison.Ordinal)));
        return (false, null);
    }

    /// <summary>Reads the badge's "watched/all".</summary>
    private static bool VideosLeft(string label)
    {
        if (Progress().Match(label) is not { Success: true } read)
            return false;
        return int.Parse(read.Groups[1].Value, CultureInfo.InvariantCulture) < int.Parse(read.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"(\d+)/(\d+)")]
    private static partial Regex Progress();
}
