using System.Globalization;
using System.Numerics;
using Harness.Playthrough;
using Harness.Rewards;
using StandIns.Backend;

namespace Harness.Monkey;

/// <summary>
/// Breaks the real app at random, from one seed: taps anywhere and on any button, drags, Escapes, resizes, focus
/// losses, clock jumps, backend outages, kills and restarts, mixed with a player's taps that get it deep into the game.
/// A logged error, a stored state that lost or doubled what the <see cref="Ledger"/> saw earned, or a state from
/// which a bounded run of taps and Escapes does not reach a playable board is a fault.
/// </summary>
public sealed class Monkey(string dataDirectory, int seed, TextWriter output)
{
    /// <summary>Actions between two checks that the player can get back to playing.</summary>
    public int RecoveryEvery { get; init; } = 200;

    /// <summary>Frames the way back to a playable board may take.</summary>
    public int RecoveryFrames { get; init; } = 60 * 120;

    /// <summary>Actions between two progress lines.</summary>
    public int ProgressEvery { get; init; } = 500;

    /// <summary>Faults after which the run stops, since what follows one is rarely news.</summary>
    public int MaxFaults { get; init; } = 5;

    /// <summary>Told of each action as it starts, with the screen it starts on, for a replay.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>Trace lines a fault shows of what led to it.</summary>
    public int RecentTraceLines { get; init; } = 60;

    /// <summary>
    /// Errors the run expects (a damaged folder's), as <see cref="HarnessOptions.ExpectedErrors"/>: declared at every
    /// boot, so they are no fault; any other logged error still is.
    /// </summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>The date the app starts on: a prepared save's own, so its events and scrapbook go on where they were.</summary>
    public DateTime? StartUtc { get; init; }

    /// <summary>Whether the live-ops server serves its campaign creatives (offers over the map and the level).</summary>
    public bool LiveOpsCreatives { get; init; }

    /// <summary>
    /// A live-ops server that turns on the client all run long (served again after each outage ends); the errors its
    /// client logs as it refuses it are expected, and a file it plants outside the cache is a fault.
    /// </summary>
    public HostileLiveOps? Hostile { get; init; }

    /// <summary>What the run paid, by item and source, over all its starts.</summary>
    public RewardTally Tally => ledger.Tally;

    /// <summary>
    /// What the monkey's own outages make the game log: a level pack of the local backend that could not be fetched.
    /// A pack refused for its address still names another address and stays a fault.
    /// </summary>
    public const string OutagePackError = "Failed to load LevelPack from https://levels.tilegame.invalid/";

    /// <summary>The same for the progression events' file, which the next init call fetches again.</summary>
    public const string OutageProgressionEventsError = "[QVXSDK][PE] Error while fetching: The download of \"https://staging.game.backend.invalid/progression_events/";

    /// <summary>The same for the leaderboard's bot names, which the next init call fetches again.</summary>
    public const string OutageBotNamesError = "[BotNamesFileLoader] LoadConfig failed to download config by url: https://staging.game.backend.invalid/";

    /// <summary>The same for a game bundle's manifest (a deep save's map theme), which a look for the bundle after its pause fetches again.</summary>
    public const string OutageBundleManifestError = "[QVXSDK][AssetBundles] Failed to load manifest for asset bundle \"https://staging.game.backend.invalid/bundles/";

    /// <summary>The same for a served creative's picture, which the creative shows without.</summary>
    public const string OutagePictureError = "[QVXLiveOps][Pictures] Picture data download failed: https://staging.liveops.backend.invalid/";

    /// <summary>The same for a served creative's bundle, which the next show of the creative fetches again.</summary>
    public const string OutageCreativeBundleError = "[QVXLiveOps][AssetBundles] WebRequest failed with error code: 0";

    /// <summary>The same when the outage answers "service unavailable" instead of leaving the host unreachable.</summary>
    public const string UnavailableCreativeBundleError = "[QVXLiveOps][AssetBundles] WebRequest failed with error code: 503";

    private static readonly (int Width, int Height, float Scale)[] Sizes =
        [(540, 960, 1f), (720, 1280, 1f), (960, 540, 1f), (600, 600, 1f), (390, 844, 1f), (540, 960, 2f)];

    private readonly Random random = new(seed);
    private readonly Ledger ledger = new();
    private readonly List<MonkeyFault> faults = [];
    private AppHarness? harness;
    private Player? player;
    private BackendFault? outage;
    private int outageLeft;
    private int action;
    private MonkeyAction kind;
    private RecentLines trace = new(0, null);
    private readonly string marker = "escape-" + Guid.NewGuid().ToString("N")[..12];

    public MonkeyResult Run(int actions)
    {
        trace = new RecentLines(RecentTraceLines, Trace);
        try
        {
            Boot(null);
            for (action = 1; action <= actions && faults.Count < MaxFaults && harness is not null; action++)
            {
                kind = MonkeyActions.Pick(random);
                trace.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{action} {kind} on {InRun(harness, () => Stacks(harness))} at frame {harness.Frame}"));
                Guard(() => Do(kind));
                TraceLog();
                EndOutage();
                Collect();
                if (action % RecoveryEvery == 0)
                    Guard(CheckRecovery);
                if (action % ProgressEvery == 0)
                    Progress();
            }
            if (harness is not null && (action - 1) % RecoveryEvery != 0)
                Guard(CheckRecovery);
            if (harness is not null)
                Guard(() => ledger.CheckPurchases(harness, settled: true));
            Collect();
            if (Hostile is not null)
            {
                foreach (var planted in HostileRefusals.Planted(dataDirectory, marker))
                    Fault("the hostile server planted " + planted);
            }
            return new MonkeyResult(Math.Min(action, actions), ledger.LevelsWon, faults);
        }
        finally
        {
            harness?.Dispose();
        }
    }

    private void Do(MonkeyAction next)
    {
        var app = harness!;
        switch (next)
        {
            case MonkeyAction.Play:
                for (var i = 0; i < 1 + random.Next(4); i++)
                    player!.Act();
                break;
            case MonkeyAction.Tap:
                var point = AnyPoint(app);
                trace.WriteLine($"  at {point}: {InRun(app, () => HitName(app, point))}");
                app.Click(point);
                app.Step(random.Next(30));
                break;
            case MonkeyAction.TapButton:
                var buttons = InRun(app, () => ButtonFinder.Clickable(app.Runtime));
                if (buttons.Count > 0)
                {
                    var button = buttons[random.Next(buttons.Count)];
                    trace.WriteLine($"  \"{button.Label}\"");
                    app.Click(button.Point);
                }
                app.Step(random.Next(30));
                break;
            case MonkeyAction.Drag:
                app.Drag(AnyPoint(app), AnyPoint(app), 2 + random.Next(20));
                break;
            case MonkeyAction.Escape:
                app.Back();
                app.Step(random.Next(20));
                break;
            case MonkeyAction.Resize:
                var (width, height, scale) = Sizes[random.Next(Sizes.Length)];
                app.Host.Resize(width, height, scale);
                app.Step(2);
                break;
            case MonkeyAction.FocusLoss:
                app.Host.SetFocus(false);
                var minimised = random.Next(2) == 0;
                if (minimised)
                    app.Host.SetPaused(true);
                app.Step(1 + random.Next(120));
                if (minimised)
                    app.Host.SetPaused(false);
                app.Host.SetFocus(true);
                app.Step(2);
                break;
            case MonkeyAction.ClockJump:
                // Mostly forward (minutes to days), sometimes back, as a player setting the device's clock.
                var minutes = random.Next(10) == 0 ? -random.Next(1, 60 * 24) : random.Next(1, 60 * 24 * 3);
                app.MoveDate(TimeSpan.FromMinutes(minutes));
                app.Step(2);
                break;
            case MonkeyAction.Outage:
                outage = random.Next(3) switch
                {
                    0 => new BackendFault { Unreachable = true },
                    1 => new BackendFault { Status = System.Net.HttpStatusCode.ServiceUnavailable },
                    _ => new BackendFault { DelaySeconds = 5 + random.Next(60) },
                };
                outageLeft = 20 + random.Next(300);
                app.Backend.SetFault(string.Empty, outage);
                break;
            case MonkeyAction.KillRestart:
                app.Step(random.Next(10));
                Reboot(app.KillAndRestart);
                break;
            case MonkeyAction.Restart:
                Reboot(app.Restart);
                break;
        }
        if (harness is { Host.IsStopped: true } stopped)
            Reboot(stopped.Restart);
    }

    /// <summary>Boots again on the folder, then checks the stored state against the ledger.</summary>
    private void Reboot(Func<AppHarness> restart)
    {
        harness = null;
        player = null;
        // Read before the restart: a kill between frames writes nothing, so this is what the next start finds.
        Boot(() =>
        {
            var queued = QueuedRewards.Read(dataDirectory);
            return (restart(), queued);
        });
    }

    private void Boot(Func<(AppHarness, QueuedRewards)>? restart)
    {
        for (var attempt = 0; attempt < 2 && harness is null; attempt++)
        {
            try
            {
                QueuedRewards? queued = null;
                if (restart is not null && attempt == 0)
                    (harness, queued) = restart();
                else
                {
                    queued = restart is null ? null : QueuedRewards.Read(dataDirectory);
                    harness = AppHarness.Boot(() => new Tiles.Startup.TileGameApp(), dataDirectory, BootOptions());
                }
                if (outage is not null)
                    harness.Backend.SetFault(string.Empty, outage);
                ServeHostile(harness);
                ledger.Watch(harness, queued);
                player = new Player(harness, trace);
                playerErrorsSeen = 0;
            }
            catch (HarnessException e)
            {
                Fault("the app does not start: " + e.Message);
                harness?.Dispose();
                harness = null;
            }
        }
    }

    private HarnessOptions BootOptions() => new()
    {
        ExpectedErrors = [.. ExpectedErrors, OutagePackError, OutageProgressionEventsError, OutageBotNamesError, OutageBundleManifestError, OutagePictureError, OutageCreativeBundleError, UnavailableCreativeBundleError, .. Hostile is { } h ? HostileRefusals.For(h).Concat(HostileRefusals.UnshownCreatives) : []],
        StartUtc = StartUtc ?? new HarnessOptions().StartUtc,
        LiveOpsCreatives = LiveOpsCreatives,
        // The app's own chances (golden tiles, shuffles, ad draws) follow the seed too, so a seed replays its run.
        RandomSeed = seed,
    };

    private void ServeHostile(AppHarness app)
    {
        if (Hostile is { } what)
            app.Backend.ServeHostileLiveOps(what, marker);
    }

    /// <summary>From wherever the app is, a player's taps (and an Escape when they stall) reach a board that takes a tap.</summary>
    private void CheckRecovery()
    {
        var app = harness!;
        app.Backend.ClearFaults();
        ServeHostile(app);
        outage = null;
        var start = app.Frame;
        var escapes = 0;
        while (!player!.BoardPlayable())
        {
            if (app.Frame - start > RecoveryFrames)
            {
                Fault(string.Create(CultureInfo.InvariantCulture, $"no way back to a playable board after {RecoveryFrames} frames and {escapes} Escapes; stacks {InRun(app, () => Stacks(app))}; on screen:\n{app.DescribeScreen()}\n{InRun(app, player.DescribeGame)}"));
                return;
            }
            var before = app.Frame;
            player.Act();
            // A player who sees nothing to tap presses the back key now and then.
            if ((app.Frame - start) / 600 > escapes)
            {
                escapes++;
                app.Back();
            }
            if (app.Frame == before)
                app.Step();
        }
    }

    private int logSeen;

    /// <summary>For a replay: what the app logged (warnings and up) during the action.</summary>
    private void TraceLog()
    {
        if (harness is null)
            return;
        var entries = harness.Log.Entries;
        if (logSeen > entries.Count)
            logSeen = 0;
        for (; logSeen < entries.Count; logSeen++)
        {
            if (entries[logSeen].Level >= Engine.Logging.LogLevel.Warning)
                trace.WriteLine("  log: " + entries[logSeen]);
        }
    }

    private void EndOutage()
    {
        if (outage is null || --outageLeft > 0 || harness is null)
            return;
        harness.Backend.ClearFaults();
        ServeHostile(harness);
        outage = null;
    }

    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (HarnessException e)
        {
            Fault(e.Message);
        }
    }

    private int playerErrorsSeen;

    private void Collect()
    {
        foreach (var message in ledger.TakeFaults())
            Fault(message);
        if (player is null)
        {
            playerErrorsSeen = 0;
            return;
        }
        for (; playerErrorsSeen < player.ErrorMessages.Count; playerErrorsSeen++)
            Fault(player.ErrorMessages[playerErrorsSeen]);
    }

    private void Fault(string message)
    {
        var fault = new MonkeyFault(action, kind, message);
        faults.Add(fault);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fault at action {fault.Action} ({fault.Kind}): {message}"));
        // A traced run has just printed these; an untraced one shows them here, since a replay whose timing differs may miss the fault.
        if (Trace is null)
        {
            output.WriteLine("what led to it:");
            foreach (var line in trace.Lines)
                output.WriteLine("  " + line);
        }
    }

    private void Progress() => output.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{action} actions: {ledger.LevelsWon} levels won, {ledger.Coins} coins, {faults.Count} faults, on {player?.CurrentScreen ?? "-"}"));

    private Vector2 AnyPoint(AppHarness app) => new(random.Next(app.Host.Width), random.Next(app.Host.Height));

    /// <summary>Each navigation's stack, bottom first, with whether each screen shows.</summary>
    private static string Stacks(AppHarness app) => string.Join(" | ", Engine.Scenes.SceneManager.ForCurrentRun.AllScenes()
        .SelectMany(s => s.RootObjects).SelectMany(r => r.GetComponentsInChildren<Quorvex.UI.Navigation.NavigationScreen>(true))
        .Select(n => n.GetType().Name + ": " + string.Join(" > ", n.Stack.Select(x => x.GetType().Name + (ScreenReader.IsVisible(x.GameObject) ? string.Empty : " (hidden)")))));

    private static string HitName(AppHarness app, Vector2 point) =>
        app.Runtime.TryGetService<Engine.Input.InputSystem>(out var input) && input.Raycast(point) is { } hit ? hit.Name + " in " + hit.Transform.Parent?.GameObject.Name : "nothing";

    private static T InRun<T>(AppHarness app, Func<T> read) => app.InRun(read);
}
