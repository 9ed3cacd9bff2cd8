/*
 * Follows house ads from the configured creative to the end of the show. The provider's downloader
 * fetches the video, a unit becomes loaded, the manager shows it, and the player's current
 * VideoCanvas plays until it is closed or fails. Config writes the settings the tests run with,
 * and House reaches the provider whose downloader and player they inspect. The canvas is read from
 * the player after the show call. The failure tests spoil the file, the backend or the address and
 * expect no impression or no download.
 */
using Quorvex.Ads.QuorvexAds;
using StandIns.Tests.Ads.Support;
using StandIns.Tests.Support;

namespace StandIns.Tests.Ads;

/// <summary>House ads: the backend's video is downloaded, plays frame by frame, and its close and failure paths end the show.</summary>
public sealed class HouseAdTests : IDisposable
{
    /// <summary>
    /// The /files/ path is what the failed-download test makes unreachable, and the whole address
    /// is the key under which the downloader gives the local file.
    /// </summary>
    private const string Video = "https://staging.game.backend.invalid/files/ads/house_meadow.gif";
    private readonly PlatformFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Builds a configuration with one creative whose close button appears after 1.5 seconds. The
    /// limit caps interstitials per session; the default of 0 still lets them show. Doubled braces
    /// mark the inserted values, so the single ones remain plain JSON.
    /// </summary>
    private static string Config(string video, int limit = 0) => $$"""
        {
          "mediation": "max",
          "interstitial_prefetch_delay": 0,
          "rewarded_video_prefetch_delay": 0,
          "quorvex_ads": { "interstitials": { "per_session_impression_limit": {{limit}}, "enable_probability": false, "creatives": [
            { "id": "meadow", "video_url": "{{video}}", "redirect_url": "https://example.com/meadow", "probability": 1, "close_button_delay_time": 1.5 } ] } }
        }
        """;

    private static QuorvexAdProvider House(AdsRun run) => run.Manager.HouseAdProvider!;

    [Fact]
    public async Task A_house_interstitial_plays_its_frames_and_closes_with_the_button_after_its_delay()
    {
        using var run = new AdsRun(fixture, Config(Video));
        run.Start();
        Assert.True(run.StepUntil(() => House(run).Downloader.DownloadedVideos.Count == 1, 10));
        // A finished download does not by itself make an ad ready, so the cache is awaited
        // separately.
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));

        var result = run.Manager.ShowInterstitial("game_end");
        var canvas = House(run).Player.Current!;
        run.Step(3);
        Assert.True(canvas.IsPlaying);
        Assert.Equal(1f, Engine.Loop.Time.TimeScale);
        var firstFrames = canvas.CurrentFrame;
        run.StepSeconds(1);
        Assert.NotEqual(firstFrames, canvas.CurrentFrame);
        // One second and three frames fall short of the 1.5 second delay, and the next second
        // passes it, so the button is checked on both sides of the limit.
        Assert.False(canvas.CloseButtonShown);
        run.StepSeconds(1);
        Assert.True(canvas.CloseButtonShown);
        canvas.RequestClick();
        canvas.RequestClose();
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));

        Assert.True(await result.Task);
        Assert.Contains("Ad_Click_Interstitial", run.EventNames);
        var impression = run.Analytics.Last("Ad_Impression_Interstitial");
        Assert.Equal("quorvex", impression.Payload["network"]);
        Assert.Equal(0m, impression.Payload["revenue"]);
        // The one finished show must count once towards the session, the figure the per-session
        // limit is about.
        Assert.Equal(1, House(run).InterstitialImpressionsThisSession);
    }

    public static TheoryData<bool, string> CloseWords => new()
    {
        // the app has a text for the close button, what the button says in German
        { true, "Schließen" },
        { false, "Close" },
    };

    [Theory]
    [MemberData(nameof(CloseWords))]
    public void The_close_button_speaks_the_players_language(bool appHasTheText, string expected)
    {
        using var run = new AdsRun(fixture, Config(Video));
        var texts = run.Run.Service<Engine.Localization.LocalizationManager>();
        // Without the app's text, the same translations are filed under another term. German is
        // then still loaded and selected, and only the lookup of the button's term misses, which
        // must leave the word Close.
        var term = appHasTheText ? VideoCanvas.CloseTerm : "ads/other";
        texts.AddSource(Engine.Localization.LanguageSourceReader.ReadJson("ads", $$"""
            { "languages": [ { "code": "en" }, { "code": "de" } ], "terms": { "{{term}}": { "en": "Close", "de": "Schließen" } } }
            """));
        texts.SetLanguage("de");
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial, 10));

        run.Manager.ShowInterstitial("game_end");
        var canvas = House(run).Player.Current!;
        // Two seconds outlast the 1.5 second delay, so the button and its label are there to be
        // read.
        run.StepSeconds(2);

        Assert.True(canvas.CloseButtonShown);
        Assert.Equal(expected, canvas.CloseButton!.GameObject.GetComponentInChildren<Engine.UI.Graphics.Label>()!.Text);
        canvas.RequestClose();
        run.Step();
    }

    [Fact]
    public async Task A_video_that_cannot_be_decoded_takes_the_error_path_and_pays_nothing()
    {
        using var run = new AdsRun(fixture, Config(Video));
        run.Start();
        Assert.True(run.StepUntil(() => House(run).Downloader.DownloadedVideos.Count == 1, 10));
        // The file is spoiled after its download, so the downloader still lists it and the fault
        // appears only when the show tries to decode it.
        File.WriteAllText(House(run).Downloader.DownloadedFilePaths[Video], "not a video");
        // The unit must have its configuration before it is requested by hand.
        Assert.True(run.StepUntil(() => run.Manager.HouseAdProvider!.RewardedVideos[0].IsConfigured));
        var unit = House(run).RewardedVideos[0];
        unit.Request(0);
        // The load is complete as soon as Request returns, even with a spoiled file: loading does
        // not look at the video's content.
        Assert.True(unit.IsLoaded);

        var result = run.Manager.ShowRewardedVideo(Quorvex.Ads.Delivery.Placements.RewardedVideoAlwaysShow, unit);
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        Assert.False(await result.Task);
        Assert.Contains("Ad_FailedToDisplay_Rewarded", run.EventNames);
        Assert.DoesNotContain("Ad_Impression_Rewarded", run.EventNames);
    }

    [Fact]
    public void The_frames_are_decoded_off_the_loop_and_show_from_the_next_frame()
    {
        using var run = new AdsRun(fixture, Config(Video));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial, 10));

        run.Manager.ShowInterstitial("game_end");
        // The canvas is taken without a step in between, so the checks see just what the show call
        // itself did.
        var canvas = House(run).Player.Current!;
        // The show has begun, but no frame was decoded within the call that began it.
        Assert.True(canvas.IsPlaying);
        Assert.Null(canvas.VideoDisplay!.Sprite);
        run.Step();
        Assert.NotNull(canvas.VideoDisplay.Sprite);
        canvas.RequestClose();
        run.Step();
    }

    [Fact]
    public void A_tiny_video_of_many_frames_on_a_large_canvas_is_refused_before_it_is_decoded()
    {
        using var run = new AdsRun(fixture, Config(Video));
        run.Start();
        Assert.True(run.StepUntil(() => House(run).Downloader.DownloadedVideos.Count == 1, 10));
        var path = House(run).Downloader.DownloadedFilePaths[Video];
        // The good video is replaced by 48 frames on a canvas of 2048 by 2048, about 4.2 million
        // pixels for each frame and 201 million in all.
        File.WriteAllBytes(path, OnePixelFrames(2048, 2048, 48));
        // The builder writes 19 bytes first, 23 for each frame and 1 at the end: 19 + 48 * 23 + 1
        // = 1124. A limit on file size alone would thus let this video through.
        Assert.True(new FileInfo(path).Length < 2048);
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));

        var result = run.Manager.ShowInterstitial("game_end");
        Assert.True(run.StepUntil(() => result.Task.IsCompleted));
        var failure = run.Analytics.Last("Ad_FailedToDisplay_Interstitial");
        // The error states the canvas size and the frame count, which shows that the refusal rests
        // on these and not on a failed decode.
        Assert.Contains("2048x2048 in 48 frames", Convert.ToString(failure.Payload["error"], System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Assert.DoesNotContain("Ad_Impression_Interstitial", run.EventNames);
    }

    /// <summary>A GIF whose every frame is one pixel on a canvas of the given size.</summary>
    private static byte[] OnePixelFrames(int width, int height, int frames)
    {
        var gif = new List<byte>("GIF89a"u8.ToArray());
        // Width and height are written low byte first, so 2048 becomes 0x00, 0x08. A size above
        // 65535 would lose its upper bits in the casts.
        gif.AddRange([(byte)width, (byte)(width >> 8), (byte)height, (byte)(height >> 8), 0x80, 0, 0, 0, 0, 0, 0xFF, 0xFF, 0xFF]);
        for (var i = 0; i < frames; i++)
        {
            gif.AddRange([0x21, 0xF9, 0x04, 0x00, 0x0A, 0x00, 0x00, 0x00]);
            // The frame number is cut to one byte, so this value repeats after 256 frames; the 48
            // used here stay distinct.
            gif.AddRange([0x2C, (byte)i, 0, 0, 0, 1, 0, 1, 0, 0x00]);
            gif.AddRange([0x02, 0x02, 0x44, 0x01, 0x00]);
        }
        gif.Add(0x3B);
        return [.. gif];
    }

    [Fact]
    public void A_video_whose_download_fails_leaves_no_house_ad_and_the_show_answers_at_once()
    {
        // The fault is set before the run exists, so the first download attempt already meets it.
        fixture.Backend.SetFault("/files/", new StandIns.Backend.BackendFault { Unreachable = true });
        using var run = new AdsRun(fixture, Config(Video));
        run.Start();
        run.StepSeconds(5);

        Assert.Empty(House(run).Downloader.DownloadedVideos);
        var result = run.Manager.ShowInterstitial(Quorvex.Ads.Delivery.Placements.AlwaysShowId);
        Assert.False(result.WasShown);
        // No frame is stepped after the call: a refused show must hand back a finished task and
        // leave the manager free for the next one.
        Assert.True(result.Task.IsCompleted);
        Assert.False(run.Manager.IsShowingAd);
        run.TakeErrors();
    }

    /// <summary>
    /// One case is a bare path and the other a file URI; both point at the local machine. Each must
    /// be reported as an error and leave the list of downloads empty.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    public void A_creative_whose_address_is_not_remote_is_never_read(string address)
    {
        using var run = new AdsRun(fixture, Config(address));
        run.Start();
        run.Step(5);
        Assert.Empty(House(run).Downloader.DownloadedVideos);
        Assert.Contains(run.TakeErrors(), e => e.Contains("not remote", StringComparison.Ordinal));
    }

    [Fact]
    public void The_session_cap_refuses_house_interstitials_until_the_next_session()
    {
        using var run = new AdsRun(fixture, Config(Video, limit: 1));
        run.Start();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial, 10));
        run.Manager.ShowInterstitial("game_end");
        // Closing this ad uses up the one impression the limit allows.
        House(run).Player.Current!.RequestClose();
        run.Step(3);
        // The cap shows up as a failed load: the request made after the close is refused, so no
        // further house interstitial gets cached.
        Assert.Equal("Session impression limit reached", run.Analytics.Last("Ad_Request_FailedToLoad_Interstitial").Payload["error"]);

        run.Proxy.StartSession();
        // The new session clears the count, and asking by hand spares the test the wait for a
        // retry after the refused request.
        run.Manager.RequestInterstitial();
        Assert.True(run.StepUntil(() => run.Manager.HasCachedInterstitial));
    }
}
