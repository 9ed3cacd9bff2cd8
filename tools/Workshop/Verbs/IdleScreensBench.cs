using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Loop;
using Harness;
using Harness.Playthrough;
using Tiles.Startup;

namespace Workshop.Verbs;

/// <summary>
/// The shipped program at rest on each screen a player meets on a save of <see cref="LevelsBefore"/> levels won, in
/// its window, reached by taps: each popup that opens by itself at the start, closed by its close button in turn, then
/// the saga map, then the next level's board (through whatever its play button opens). For each,
/// <c>idle_cpu_percent_NAME</c>: the program's CPU time over wall time for <see cref="IdleMs"/>, one core being 100;
/// on the map also <c>map_rss_mb</c>. A harness on a copy of the same save, at the same date and window size, goes
/// ahead as the guide: it names each screen and finds where its button is; each figure says what the guide saw, what
/// the program logged that it showed, and how far the window's picture was from the guide's, and with a folder
/// to keep them the pictures are saved. Needs a display, xdotool and ImageMagick's import.
/// </summary>
public static partial class IdleScreensBench
{
    private const int LevelsBefore = 10;
    private const int IdleMs = 20_000;
    // The tenth level ends a chapter: its celebration, the map's move to the next chapter and the first popup take
    // about fifteen seconds after the first frame.
    private const int StartSettleMs = 20_000;
    private const int StartupLogTimeoutMs = 90_000;
    // A popup closes and the next opens, or a level starts behind the cover, well inside this.
    private const int AfterTapMs = 6_000;
    private const int MaxScreens = 10;
    // Frames the guide's screens must stand unchanged before it reads them (its clock runs frame by frame): a
    // celebration on the map keeps its screens as they are for seconds.
    private const int GuideStillFrames = 60 * 5;
    private const int GuideMaxFrames = 60 * 40;
    // Shrunk pictures of one screen, drawn through the two paths with their loops at other moments, stay under this;
    // another screen lands far above it.
    private const double SameScreen = 12;

    public static void Run(TextWriter output, string? shots)
    {
        if (ProgramStartBench.MissingWindow(output, "idle_cpu_percent and map_rss_mb") is not { } built)
            return;
        if (XWindow.Missing() is { } missing)
        {
            output.WriteLine($"# {missing}: idle_cpu_percent and map_rss_mb need them to reach the window");
            return;
        }
        var program = ShippedPlay.Publish(Path.Combine("src", "Desktop", "Desktop.csproj"), "shipped-game", "TileGame", output);
        if (program is null)
            output.WriteLine("# measured in the built program instead of the published one");
        program ??= built;
        var folder = Path.Combine(Path.GetTempPath(), "tilegame-bench-" + Guid.NewGuid().ToString("N"));
        var guideFolder = folder + "-guide";
        try
        {
            var played = Player.PlayOn(folder, LevelsBefore, TextWriter.Null);
            if (played.LevelsWon < LevelsBefore)
            {
                output.WriteLine($"# the play got stuck after {played.LevelsWon} levels: idle_cpu_percent and map_rss_mb not measured");
                return;
            }
            CopyFolder(folder, guideFolder);
            using var run = ProgramRun.Start(program, folder);
            using var guide = AppHarness.Boot(() => new TileGameApp(), guideFolder, new HarnessOptions { StartUtc = new SystemClock().UtcNow, Width = BenchVerb.Width, Height = BenchVerb.Height, LiveOpsCreatives = true });
            Measure(run, guide, output, shots);
            guide.Stop();
        }
        catch (HarnessException e)
        {
            output.WriteLine($"# the guide failed, so the rest is not measured: {e.Message.Split('\n')[0]}");
        }
        finally
        {
            foreach (var path in (string[])[folder, guideFolder])
            {
                if (Directory.Exists(path))
                    Directory.Delete(path, recursive: true);
            }
        }
    }

    private static void Measure(ProgramRun run, AppHarness guide, TextWriter output, string? shots)
    {
        if (!run.WaitForFirstFrame(ProgramStartBench.FirstFrameTimeoutMs))
        {
            output.WriteLine($"# the program drew no frame in {ProgramStartBench.FirstFrameTimeoutMs / 1000} s (exited: {run.Process.HasExited})");
            return;
        }
        if (!WaitForLine(run, "Event \"App_Start\"", StartupLogTimeoutMs))
            output.WriteLine($"# the program did not say its start-up was done in {StartupLogTimeoutMs / 1000} s; measured all the same");
        Sleep(StartSettleMs);
        if (XWindow.Find(run.Process.Id) is not { } window)
        {
            output.WriteLine("# the program's window was not found on the display: idle_cpu_percent not measured");
            return;
        }
        var player = new Player(guide, TextWriter.Null);
        guide.Until(() => guide.Find<Tiles.Screens.Splash.SplashScreen>() is null, "the splash to go", 60 * 60);
        guide.StepSeconds(StartSettleMs / 1000.0);
        var logged = 0;
        var mapMeasured = false;
        for (var index = 0; index < MaxScreens; index++)
        {
            var screens = Still(guide, player);
            var top = screens.Split(" > ").Last();
            var shownNames = run.Lines(logged).Select(ShownScreen).OfType<string>().ToList();
            var shown = string.Join(", ", shownNames);
            logged = run.LineCount;
            // A popup is named as the program's analytics name it, where it said, else by the guide's kind of screen.
            var kind = top switch
            {
                "HomeScreen" => "map",
                "GameScreen" => "board",
                _ => shownNames.Count > 0 ? shownNames[^1].ToLowerInvariant().Replace(' ', '_') : Snake(top),
            };
            using var expected = guide.Capture();
            using var before = window.Shoot();
            var difference = before is null ? 255 : XWindow.Difference(expected, before);
            run.Process.Refresh();
            var cpuBefore = run.Process.TotalProcessorTime;
            var clock = new SystemClock();
            var began = clock.RealSeconds;
            if (run.Process.WaitForExit(IdleMs))
            {
                output.WriteLine($"# the program exited with {run.Process.ExitCode} on {screens}");
                return;
            }
            run.Process.Refresh();
            var busy = (run.Process.TotalProcessorTime - cpuBefore).TotalMilliseconds / ((clock.RealSeconds - began) * 1000) * 100;
            using var after = window.Shoot();
            var moved = before is null || after is null ? 255 : XWindow.Difference(before, after);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"idle_cpu_percent_{kind} {busy:0.0}"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {kind}: the guide shows {screens}; the program logged {(shown.Length == 0 ? "no screen shown" : "shown " + shown)} since the last tap; its window {(difference < SameScreen ? "shows the same" : "DIFFERS from the guide's picture")} (by {difference:0.0} of 255) and {(moved < SameScreen ? "stood still" : "CHANGED")} over the {IdleMs / 1000} s (by {moved:0.0})"));
            if (shots is not null)
            {
                XWindow.Save(expected, Path.Combine(shots, $"{index:00}-{kind}-guide.png"));
                if (before is not null)
                    XWindow.Save(before, Path.Combine(shots, $"{index:00}-{kind}-program.png"));
            }
            if (kind == "map")
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map_rss_mb {run.Process.WorkingSet64 / (1024.0 * 1024.0):0}"));
                mapMeasured = true;
            }
            if (kind == "board")
                return;
            // The popups that opened by themselves are closed; past the map, its play button and what it opens move on.
            var buttons = guide.InRun(() => ButtonFinder.Clickable(guide.Runtime));
            var tap = !mapMeasured && kind != "map"
                ? buttons.FirstOrDefault(b => b.Label.Contains("close", StringComparison.Ordinal)) ?? ButtonChoice.Best(buttons, _ => 0)
                : ButtonChoice.Best(buttons, _ => 0);
            if (tap is null)
            {
                output.WriteLine($"# no button to tap on {screens}: the rest is not measured");
                return;
            }
            var scale = before is null ? 1.0 : before.Width / (double)BenchVerb.Width;
            window.Tap((int)Math.Round(tap.Point.X * scale), (int)Math.Round((BenchVerb.Height - tap.Point.Y) * scale));
            guide.Click(tap.Point);
            output.WriteLine($"# tapped \"{tap.Label}\" on {kind}");
            Sleep(AfterTapMs);
        }
        output.WriteLine($"# no board at rest after {MaxScreens} screens");
    }

    /// <summary>Steps the guide until its screens stand unchanged; what they are.</summary>
    private static string Still(AppHarness guide, Player player)
    {
        var last = player.CurrentScreen;
        var still = 0;
        for (var frame = 0; frame < GuideMaxFrames && still < GuideStillFrames; frame++)
        {
            guide.Step();
            var now = player.CurrentScreen;
            still = now == last ? still + 1 : 0;
            last = now;
        }
        return last;
    }

    /// <summary>The screen a log line of the program's analytics says it showed, or null.</summary>
    private static string? ShownScreen(string line) => ScreenShown().Match(line) is { Success: true } match ? match.Groups[1].Value : null;

    [GeneratedRegex("Event \"Screen_Shown\" \\([^)]*\"([^\"]*)\"\\)")]
    private static partial Regex ScreenShown();

    private static string Snake(string type)
    {
        var name = type.EndsWith("Screen", StringComparison.Ordinal) && type.Length > 6 ? type[..^6] : type;
        return string.Concat(name.Select((c, i) => char.IsUpper(c) && i > 0 ? "_" + char.ToLowerInvariant(c) : char.ToLowerInvariant(c).ToString()));
    }

    private static bool WaitForLine(ProgramRun run, string text, int timeoutMs)
    {
        var clock = new SystemClock();
        var began = clock.RealSeconds;
        while ((clock.RealSeconds - began) * 1000 < timeoutMs && !run.Process.HasExited)
        {
            if (run.Lines().Any(line => line.Contains(text, StringComparison.Ordinal)))
                return true;
            Sleep(250);
        }
        return false;
    }

    // The bench waits by the wall clock on purpose: the program runs in real time.
#pragma warning disable RS0030
    private static void Sleep(int ms) => Thread.Sleep(ms);
#pragma warning restore RS0030

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
