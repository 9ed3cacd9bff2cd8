/*
 * Exercises the harness itself with a tiny app: waiting for texts, failing on logged errors,
 * restarting on the same data folder, quitting and taking screenshots. CountingApp keeps its start
 * count in the data folder, shows it at once and greets a second later with the date, so the
 * visible texts tell a test which start it is on and what day the app sees. The launch values
 * "fail" and "quit" make that greeting log an error or ask to quit. Calls to Stop gather in a
 * static list, which the tests that read it clear first.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Scenes;
using Engine.Tasks;
using Engine.UI;
using Harness;

namespace Tiles.Tests.Harness;

public sealed class HarnessTests
{
    /// <summary>
    /// Draws nothing; the harness still reports its Text among the visible texts.
    /// </summary>
    private sealed class Label : Behaviour
    {
        public string Text { get; set; } = string.Empty;
    }

    /// <summary>Counts its starts in the data folder, shows a greeting after a second and a date line.</summary>
    private sealed class CountingApp : IApp
    {
        /// <summary>
        /// Static because each restart builds a new CountingApp and the list has to outlive them
        /// all. Tests of one class run one after another, so clearing it at the start of a test is
        /// enough.
        /// </summary>
        public static List<string> Stops { get; } = [];

        public void Start(EngineHost host)
        {
            var file = Path.Combine(host.Options.DataDirectory!, "starts.txt");
            // No file means the first start, 1; the next start on the same folder reads 1 and
            // writes 2.
            var starts = File.Exists(file) ? int.Parse(File.ReadAllText(file), System.Globalization.CultureInfo.InvariantCulture) + 1 : 1;
            File.WriteAllText(file, starts.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            var title = GameObject.Create<RectTransform>("Title");
            title.Transform.SetParent(canvas.Transform, false);
            title.AddComponent<Label>().Text = $"Start {starts}";
            // Not awaited, so Start returns at once and the title is on screen a second before the
            // greeting.
            Greet(canvas).Forget();
        }

        private static async Task Greet(Canvas canvas)
        {
            await Wait.Seconds(1);
            var hello = GameObject.Create<RectTransform>("Hello");
            hello.Transform.SetParent(canvas.Transform, false);
            hello.AddComponent<Label>().Text = $"Hello on {Engine.Loop.Time.LocalNow:yyyy-MM-dd}";
            if (Application.LaunchValues.Has("fail"))
                Log.Error("greeting failed");
            if (Application.LaunchValues.Has("quit"))
                Application.Quit();
        }

        public void Stop() => Stops.Add("stopped");
    }

    [Fact]
    public void WaitsCountFramesAndWhenTheyGiveUpSayWhatIsOnScreen()
    {
        using var harness = AppHarness.Boot(() => new CountingApp());
        var hello = harness.WaitForText("Hello on 2026-01-15");
        Assert.Equal("Hello", hello.Name);
        // The greeting's one second is about 60 simulated frames, with two more allowed for
        // starting and noticing it.
        Assert.InRange(harness.Frame, 60, 62);
        Assert.Equal(["Start 1", "Hello on 2026-01-15"], harness.VisibleTexts());

        var error = Assert.Throws<HarnessException>(() => harness.WaitForText("Goodbye", maxFrames: 30));
        Assert.Contains("30 frames", error.Message, StringComparison.Ordinal);
        Assert.Contains("Title [Label] \"Start 1\"", error.Message, StringComparison.Ordinal);
        Assert.Contains("scene Main", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnexpectedLoggedErrorFailsTheStepUnlessTheTestDeclaredIt()
    {
        var options = new HarnessOptions { LaunchValues = new Dictionary<string, string> { ["fail"] = "yes" } };
        using (var harness = AppHarness.Boot(() => new CountingApp(), options: options))
        {
            // Two seconds go past the greeting at one second, so the error is logged during this
            // call and thrown out of it.
            var error = Assert.Throws<HarnessException>(() => harness.StepSeconds(2));
            Assert.Contains("greeting failed", error.Message, StringComparison.Ordinal);
        }
        using var declared = AppHarness.Boot(() => new CountingApp(), options: options);
        declared.ExpectError("greeting failed");
        declared.StepSeconds(2);
        // Declaring an error only stops it from failing the step; it is still recorded.
        Assert.Single(declared.Log.Errors);
    }

    [Fact]
    public void ARepeatedWarningIsKeptEachTimeOverOneCopyOfItsText()
    {
        var log = new ErrorWatch();
        foreach (var frame in new long[] { 3, 9, 27 })
            log.Write(new LogEntry(LogLevel.Warning, string.Concat("ad ", "refused"), null, frame));
        log.Write(new LogEntry(LogLevel.Error, string.Concat("ad ", "refused"), null, 30));

        Assert.Equal([3L, 9L, 27L, 30L], log.Entries.Select(e => e.Frame));
        Assert.All(log.Entries, e => Assert.Same(log.Entries[0].Message, e.Message));
        Assert.Contains("frame 30", Assert.Throws<HarnessException>(log.Check).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void StoppingOrKillingRestartsTheAppOnTheSameFolderAtTheSameDate()
    {
        CountingApp.Stops.Clear();
        var first = AppHarness.Boot(() => new CountingApp());
        var folder = first.DataDirectory;
        // The first app is still running and holds the folder, so a second boot on it is refused.
        Assert.Throws<Engine.Storage.DataFolderException>(() => AppHarness.Boot(() => new CountingApp(), folder));
        // Three days on from 2026-01-15 is the 18th, and the restarted app must still see that
        // date.
        first.MoveDate(TimeSpan.FromDays(3));
        var second = first.Restart();
        Assert.Equal(["stopped"], CountingApp.Stops);
        second.WaitForText("Start 2");
        second.WaitForText("Hello on 2026-01-18");
        // Kept from before the kill: a kill runs no teardown, so this component stays undestroyed
        // and Stops gains no entry.
        var killed = second.Find<Label>()!;
        var third = second.KillAndRestart();
        Assert.Equal(["stopped"], CountingApp.Stops);
        Assert.False(killed.IsDestroyed);
        Assert.Equal(folder, third.DataDirectory);
        third.WaitForText("Start 3");
        // Disposing is an orderly stop, which adds the second entry, and it removes the folder the
        // harness made at the first boot.
        third.Dispose();
        Assert.Equal(["stopped", "stopped"], CountingApp.Stops);
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void AnAppThatAsksToQuitIsClosedAsTheWindowWouldCloseIt()
    {
        CountingApp.Stops.Clear();
        using var harness = AppHarness.Boot(() => new CountingApp(), options: new HarnessOptions { LaunchValues = new Dictionary<string, string> { ["quit"] = "" } });
        // Three seconds are asked for, but the app quits after one, so the frame count stays near
        // 60 rather than 180.
        harness.StepSeconds(3);
        Assert.True(harness.Host.IsStopped);
        Assert.Equal(["stopped"], CountingApp.Stops);
        Assert.InRange(harness.Frame, 60, 62);
    }

    [Fact]
    public void TwoAppsRunSideBySideAndTakeScreenshots()
    {
        using var a = AppHarness.Boot(() => new CountingApp());
        // Thirteen hours ahead, the same simulated instant already falls on the next day, so the
        // two apps show different dates.
        var plus13 = TimeZoneInfo.CreateCustomTimeZone("Test+13", TimeSpan.FromHours(13), "Test+13", "Test+13");
        using var b = AppHarness.Boot(() => new CountingApp(), options: new HarnessOptions { Width = 200, Height = 100, TimeZone = plus13 });
        a.WaitForText("Hello on 2026-01-15");
        b.WaitForText("Hello on 2026-01-16");
        var path = Path.Combine(b.DataDirectory, "shot.png");
        b.Screenshot(path);
        using var bitmap = SkiaSharp.SKBitmap.Decode(path);
        Assert.Equal((200, 100), (bitmap.Width, bitmap.Height));
    }
}
