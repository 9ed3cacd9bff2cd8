using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Engine.Injection;
using Engine.Scenes;
using Engine.UI;
using Harness.Rewards;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using Tiles.Aids.Tutorial;
using Tiles.BoardView.Presenter;
using Tiles.BoardView.TileViews;
using Tiles.Core.Game;
using Tiles.Core.GameTypes;
using Tiles.Startup;

namespace Harness.Playthrough;

/// <summary>
/// Plays the real app as a new player would, by taps alone: on the board it taps the free tile the
/// <see cref="TileChoice"/> picks; elsewhere it taps the button <see cref="ButtonChoice"/> picks among those a tap
/// reaches on the top screen, once the screen has settled. Logged errors are counted and play goes on; with no
/// change on screen or board for <see cref="StuckFrames"/> frames it stops and says what it was stuck on.
/// </summary>
public sealed class Player(AppHarness harness, TextWriter output, string? shotsDirectory = null)
{
    /// <summary>What the run's chances are drawn from, unless the options give a seed.</summary>
    public const int DefaultSeed = 31;

    /// <summary>Frames a screen must stand still before its buttons are tapped, so one that is still coming in is not tapped through.</summary>
    private const int SettleFrames = 20;

    // Games are told apart without being held: a kept game would keep its board, its undo history and, through its
    // tiles' events, its views, which the heap figure would then count as the game's own growth.
    private readonly ConditionalWeakTable<IGame, object> wonGames = [];
    private readonly ConditionalWeakTable<IGame, object> revivedGames = [];
    private int won;
    private readonly HashSet<string> shotScreens = [];
    // Every key carries the count of levels won, so keys of a count already passed are never looked up again.
    private readonly Dictionary<(string Screen, string Button), int> taps = [];
    private int tapsWon = -1;
    private readonly List<string> errors = [];
    private string lastState = string.Empty;
    private long buttonsSince;
    private long progressAt;
    private long pointerSince = -1;
    private int shots;
    private readonly EventsMet met = new();
    private readonly Errands errands = new();
    // What the player reads between every two frames is kept and built into text again only when it changed, so its
    // garbage does not drive the collections that then land in the game's frames.
    private readonly ButtonLabels labels = new();
    private readonly List<string> lastLabels = [];
    private readonly List<TileViewClassic> reachable = [];
    private readonly List<TutorialPointer> pointers = [];
    private readonly List<UIScreenWithoutIntent> screens = [];
    private readonly List<string> screenNames = [];
    private readonly List<string> lastScreenNamesRead = [];
    private readonly List<string> scenesBefore = [];
    private readonly List<string> scenesAfter = [];
    private string lastScreenNames = string.Empty;
    private (int? Level, GameStates State, int Tiles, int Hand, int Moves, string Screens, int Won)? stateRead;

    /// <summary>Frames (a minute and a half of game time by default) without any change before the run counts as stuck.</summary>
    public int StuckFrames { get; init; } = 60 * 90;

    public IReadOnlyList<string> ErrorMessages => errors;

    /// <summary>The events as met so far: a run of several starts keeps one for all of them.</summary>
    public EventsMet Met { get => met; init => met = value; }

    /// <summary>What the player sets out to do besides playing on.</summary>
    public Errands Errands { get => errands; init => errands = value; }

    /// <summary>Daily pictures to win besides: play goes on past the levels until they are won too.</summary>
    public int Dailies { get; init; }

    /// <summary>Levels won before this start, on the same folder: play goes on until the total is won.</summary>
    public int WonBefore { init => won = value; }

    /// <summary>Told of each saga level won, with how many are won so far (daily pictures not counted).</summary>
    public Action<int>? LevelWon { get; init; }

    /// <summary>Times each stepped frame: with the frame's real milliseconds, and whether the loaded scenes changed in it.</summary>
    public Action<double, bool>? FrameTimed { get; init; }

    /// <summary>The label of the button tapped last, for whoever times the frames a tap starts.</summary>
    public string LastButton { get; private set; } = string.Empty;

    /// <summary>The screens on top now, as the progress lines name them.</summary>
    public string CurrentScreen => Screen();

    /// <summary>
    /// A whole playthrough on a data folder, as the playthrough command runs it: boots the app with
    /// <paramref name="options"/> (the errors a damaged folder is expected to log among them) for each
    /// <see cref="Session"/>, plays until its levels are won and closes the app. A start that fails counts as an error.
    /// </summary>
    public static PlaythroughResult PlayOn(string dataDirectory, int levels, TextWriter output, HarnessOptions? options = null, string? shotsDirectory = null, int dailies = 0)
    {
        ArgumentNullException.ThrowIfNull(output);
        options ??= new HarnessOptions();
        var tally = new RewardTally();
        var met = new EventsMet();
        var result = new PlaythroughResult(0, 0, null, tally);
        var now = options.StartUtc;
        var sessions = Session.For(levels);
        for (var index = 0; index < sessions.Count; index++)
        {
            var session = sessions[index];
            var last = index == sessions.Count - 1;
            if (result.LevelsWon >= session.UntilWon && (!last || met.DailiesWon >= dailies))
                continue;
            // Each start draws its own chances, the same ones every run.
            var seeded = session.Boot(options, now) with { RandomSeed = (options.RandomSeed ?? DefaultSeed) + index };
            if (result.LevelsWon > 0)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{session.Name}, {seeded.StartUtc:yyyy-MM-dd HH:mm}"));
            var played = PlaySession(dataDirectory, session, seeded, result.LevelsWon, last ? dailies : 0, met, tally, output, shotsDirectory);
            result = result with { LevelsWon = played.Result.LevelsWon, DailiesWon = met.DailiesWon, Errors = result.Errors + played.Result.Errors, StuckOn = played.Result.StuckOn };
            now = played.Ended;
            if (played.Result.StuckOn is not null)
                break;
        }
        output.WriteLine(met.Summary);
        return result;
    }

    private static (PlaythroughResult Result, DateTime Ended) PlaySession(string dataDirectory, Session session, HarnessOptions options, int wonBefore, int dailies, EventsMet met,
        RewardTally tally, TextWriter output, string? shotsDirectory)
    {
        AppHarness harness;
        try
        {
            harness = AppHarness.Boot(() => new TileGameApp(), dataDirectory, options);
        }
        catch (HarnessException e)
        {
            output.WriteLine("error: " + e.Message);
            return (new PlaythroughResult(wonBefore, 1, "start-up"), options.StartUtc);
        }
        using (harness)
        {
            tally.Watch(harness);
            var player = new Player(harness, output, shotsDirectory) { Met = met, Errands = session.Errands, WonBefore = wonBefore, Dailies = dailies };
            var result = player.Play(session.UntilWon);
            var ended = harness.Clock.UtcNow;
            // Warnings fail nothing, but each kind is named once so that play can be kept free of them.
            foreach (var warning in harness.Log.Entries.Where(e => e.Level == Engine.Logging.LogLevel.Warning).GroupBy(e => e.Message))
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"warning ({warning.Count()}x, first at frame {warning.First().Frame}): {warning.Key}"));
            try
            {
                harness.Stop();
            }
            catch (HarnessException e)
            {
                output.WriteLine("error: " + e.Message);
                return (result with { Errors = result.Errors + 1 }, ended);
            }
            return (result, ended);
        }
    }

    public PlaythroughResult Play(int levels)
    {
        progressAt = harness.Frame;
        met.Started();
        while (won < levels || met.DailiesWon < Dailies)
        {
            if (errands.LeftForStore)
                return new PlaythroughResult(won, errors.Count, null) { DailiesWon = met.DailiesWon };
            if (harness.Host.IsStopped)
                return Stuck("the app stopped");
            Act();
            if (harness.Frame - progressAt > StuckFrames)
                return Stuck(Screen());
        }
        return new PlaythroughResult(won, errors.Count, null) { DailiesWon = met.DailiesWon };
    }

    private PlaythroughResult Stuck(string screen)
    {
        var described = InRun(() => ScreenReader.Describe(harness.Runtime)) + "\n" + InRun(DescribeGame)
            + "\nbuttons a tap reaches: " + string.Join(" | ", InRun(() => ButtonFinder.Clickable(harness.Runtime)).Select(b => $"\"{Short(b.Label)}\" ({b.Button.GameObject.Name})"));
        output.WriteLine($"stuck for {StuckFrames} frames on: {screen}");
        output.WriteLine(described);
        return new PlaythroughResult(won, errors.Count, screen + "\n" + described) { DailiesWon = met.DailiesWon };
    }

    /// <summary>One move of play: a tap where a tutorial points, on a free tile, or on the most forward button, or a frame's wait.</summary>
    public void Act()
    {
        var game = InRun(() => Model()?.Game);
        var state = State(game);
        if (tapsWon != won)
        {
            taps.Clear();
            tapsWon = won;
        }
        if (state != lastState)
        {
            lastState = state;
            progressAt = harness.Frame;
            if (met.Look(Screen()) is { } seen)
                output.WriteLine("  " + seen);
        }
        if (game is { State: GameStates.Victory } && wonGames.TryAdd(game, game))
        {
            // Saga levels and daily pictures are counted apart: a daily win is no level won.
            var daily = InRun(() => Model()!.TypeHelper?.GameType == GameType.DailyChallenge);
            if (!daily)
                won++;
            met.Won(daily);
            var what = daily ? "a daily picture" : string.Create(CultureInfo.InvariantCulture, $"level {InRun(() => Model()!.LevelNumber)}");
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{what} won ({won} levels and {met.DailiesWon} daily pictures so far, frame {harness.Frame})"));
            if (!daily)
                LevelWon?.Invoke(won);
        }
        if (game is { State: GameStates.Revived or GameStates.RevivedForTime } && revivedGames.TryAdd(game, game))
        {
            met.Revived();
            output.WriteLine($"  level {InRun(() => Model()!.LevelNumber)} lost and played on");
        }

        if (InRun(PointerTarget) is { } pointed)
        {
            if (pointerSince < 0)
                pointerSince = harness.Frame;
            var pointerKey = (state, "pointer");
            if (harness.Frame - pointerSince >= SettleFrames && taps.GetValueOrDefault(pointerKey) < 3)
            {
                taps[pointerKey] = taps.GetValueOrDefault(pointerKey) + 1;
                output.WriteLine($"  tap where the tutorial points on {Screen()}");
                Tap(pointed);
                SafeStep(SettleFrames);
                return;
            }
        }
        else
            pointerSince = -1;

        if (game is { IsActive: true, IsFinished: false } && InRun(() => NextTile(game)) is { } point)
        {
            if (point.Gold)
                output.WriteLine($"  tap a golden tile ({met.GoldTapped()} so far)");
            Tap(point.At);
            SafeStep(3);
            return;
        }

        var buttons = InRun(() => ButtonFinder.Clickable(harness.Runtime, labels));
        if (!SameLabels(buttons))
            buttonsSince = harness.Frame;
        if (harness.Frame - buttonsSince < SettleFrames)
        {
            SafeStep();
            return;
        }
        var screen = Screen();
        Shoot(screen);
        // On the bare board only what moves the level on is tapped, never the board's own tools; a screen over it
        // (a tutorial, a booster pick) is answered as any other.
        var inLevel = game is { IsActive: true, IsFinished: false } && !screen.Contains(" > ", StringComparison.Ordinal);
        var errand = InRun(() => errands.Wanted(screen, buttons, won));
        (bool Wait, ClickableButton? Button) wanted = errand is not null ? (false, errand) : InRun(() => met.Wanted(screen, buttons, b => taps.GetValueOrDefault((screen + state, b.Label)), harness.Frame));
        if (wanted.Wait)
        {
            SafeStep();
            return;
        }
        var choice = wanted.Button ?? ButtonChoice.Best(inLevel ? [.. buttons.Where(b => ButtonChoice.Score(b.Label) > 0)] : buttons,
                b => taps.GetValueOrDefault((screen + state, b.Label)));
        if (choice is null)
        {
            SafeStep();
            return;
        }
        var key = (screen + state, choice.Label);
        taps[key] = taps.GetValueOrDefault(key) + 1;
        LastButton = Short(choice.Label);
        output.WriteLine($"  tap \"{LastButton}\" on {screen}");
        Tap(choice.Point);
        SafeStep(SettleFrames);
        buttonsSince = harness.Frame;
    }

    /// <summary>Whether the board takes a tap on a free tile now, with nothing in the way.</summary>
    public bool BoardPlayable() => InRun(() => Model()?.Game is { IsActive: true, IsFinished: false } game && NextTile(game) is not null);

    /// <summary>
    /// Where the chosen free tile is on screen, if a tap there reaches it (no popup or tutorial cover in the way), and
    /// whether it shows gold.
    /// </summary>
    private (Vector2 At, bool Gold)? NextTile(IGame game)
    {
        if (!game.IsInputEnabled || FindPresenter() is not { } presenter || Camera.Main is not { } camera)
            return null;
        reachable.Clear();
        foreach (var tileView in presenter.TileViews.Values)
        {
            if (tileView is not TileViewClassic view || view.Tile is null || !view.IsInteractable())
                continue;
            var at = camera.WorldToScreenPoint(view.Transform.Position);
            if (ButtonFinder.Reaches(harness.Runtime, new Vector2(at.X, at.Y), view.GameObject))
                reachable.Add(view);
        }
        var next = TileChoice.Next(game, reachable, EventsMet.ShowsGold);
        reachable.Clear();
        if (next is not { } chosen)
            return null;
        var screen = camera.WorldToScreenPoint(chosen.Transform.Position);
        return (new Vector2(screen.X, screen.Y), EventsMet.ShowsGold(chosen));
    }

    /// <summary>Where a showing tutorial hand points: the centre of its place on a screen, or on the board the tile under its finger tip.</summary>
    private Vector2? PointerTarget()
    {
        pointers.Clear();
        ScreenReader.AddVisible(harness.Runtime, pointers);
        foreach (var pointer in pointers)
        {
            if (pointer.Transform.ChildCount == 0 || !pointer.Transform.GetChild(0).GameObject.ActiveInHierarchy)
                continue;
            if (pointer.Transform is RectTransform rect)
            {
                var world = rect.WorldRect;
                return new Vector2(world.X + (world.Width / 2), world.Y + (world.Height / 2));
            }
            if (Camera.Main is { } camera)
            {
                var at = pointer.Transform.Position;
                var screen = camera.WorldToScreenPoint(new System.Numerics.Vector3(at.X - pointer.TipOffset.X, at.Y - pointer.TipOffset.Y, at.Z));
                return new Vector2(screen.X, screen.Y);
            }
        }
        return null;
    }

    /// <summary>The board, its hand, the level and the screens: anything changing here is progress.</summary>
    private string State(IGame? game) => InRun(() =>
    {
        var screenNames = ScreenNames();
        var read = game is null
            ? ((int?)null, default(GameStates), -1, -1, -1, screenNames, won)
            : (Model()?.LevelNumber, game.State, game.Board.TilesCount, game.Hand.Tiles.Count, game.MovesCount, screenNames, won);
        if (stateRead == read)
            return lastState;
        stateRead = read;
        var board = game is null ? "-" : string.Create(CultureInfo.InvariantCulture, $"{read.Item1}:{game.State}:{game.Board.TilesCount}:{game.Hand.Tiles.Count}:{game.MovesCount}");
        return board + "/" + screenNames + "/" + won.ToString(CultureInfo.InvariantCulture);
    });

    private string Screen() => InRun(ScreenNames);

    /// <summary>The visible screens' kinds, outermost first, or with none the loaded scenes; built again only when they change.</summary>
    private string ScreenNames()
    {
        screens.Clear();
        ScreenReader.AddVisible(harness.Runtime, screens);
        screenNames.Clear();
        foreach (var shown in screens)
        {
            var name = shown.GetType().Name;
            if (shown is not NavigationScreen && !screenNames.Contains(name))
                screenNames.Add(name);
        }
        screens.Clear();
        var separator = " > ";
        if (screenNames.Count == 0)
        {
            ReadSceneNames(screenNames);
            separator = " + ";
        }
        // A scene named as a screen kind would read the same either way, so the separator is part of what is compared.
        screenNames.Add(separator);
        if (SameNames(screenNames, lastScreenNamesRead))
            return lastScreenNames;
        lastScreenNamesRead.Clear();
        lastScreenNamesRead.AddRange(screenNames);
        screenNames.RemoveAt(screenNames.Count - 1);
        lastScreenNames = string.Join(separator, screenNames);
        return lastScreenNames;
    }

    private void Shoot(string screen)
    {
        if (shotsDirectory is null || !shotScreens.Add(screen))
            return;
        shots++;
        var name = string.Create(CultureInfo.InvariantCulture, $"{shots:000}-{Safe(screen)}.png");
        try
        {
            harness.Screenshot(Path.Combine(shotsDirectory, name));
        }
        catch (HarnessException e)
        {
            Count(e);
        }
    }

    private void Tap(Vector2 point)
    {
        harness.Host.PointerMove(0, point);
        harness.Host.PointerDown(0, point);
        SafeStep();
        harness.Host.PointerUp(0, point);
        SafeStep();
    }

    /// <summary>Steps frames; an error the app logs is counted and play goes on.</summary>
    private void SafeStep(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            try
            {
                if (FrameTimed is null)
                    harness.Step();
                else
                    TimedStep();
            }
            catch (HarnessException e)
            {
                Count(e);
            }
        }
    }

    private void TimedStep()
    {
        ReadSceneNames(scenesBefore);
        harness.Step();
        ReadSceneNames(scenesAfter);
        FrameTimed!(harness.LastFrameMs, !SameNames(scenesBefore, scenesAfter));
    }

    private void ReadSceneNames(List<string> into)
    {
        into.Clear();
        foreach (var scene in harness.Runtime.Scenes.AllScenes())
            into.Add(scene.Name);
    }

    private static bool SameNames(List<string> one, List<string> other) =>
        CollectionsMarshal.AsSpan(one).SequenceEqual(CollectionsMarshal.AsSpan(other));

    /// <summary>Whether the buttons read now say what those of the last look said, in the same order.</summary>
    private bool SameLabels(IReadOnlyList<ClickableButton> buttons)
    {
        var same = buttons.Count == lastLabels.Count;
        for (var i = 0; same && i < buttons.Count; i++)
            same = string.Equals(buttons[i].Label, lastLabels[i], StringComparison.Ordinal);
        if (same)
            return true;
        lastLabels.Clear();
        foreach (var button in buttons)
            lastLabels.Add(button.Label);
        return false;
    }

    private void Count(HarnessException e)
    {
        errors.Add(e.Message);
        output.WriteLine("error: " + e.Message);
    }

    /// <summary>One line on the level in play: its state, tiles, views, hand and what holds tile input.</summary>
    public string DescribeGame()
    {
        var app = (harness.App as TileGameApp)?.Container;
        return GameReport.Describe(Model(), FindPresenter(), app?.TryResolve<Tiles.Core.InputBlocks.Blocks>(), app?.TryResolve<GamePause>());
    }

    private GameModel? Model() => harness.App is TileGameApp app ? app.Container.TryResolve<GameModel>() : null;

    private static TileGamePresenter? FindPresenter()
    {
        if (SceneManager.ForCurrentRun.Find("GameScene") is not { } scene)
            return null;
        foreach (var root in scene.RootObjects)
        {
            if (root.GetComponent<SceneContext>() is { } context)
                return context.Container?.TryResolve<TileGamePresenter>();
        }
        return null;
    }

    private static string Short(string label) => label.Length > 50 ? label[..50] + "…" : label;

    private static string Safe(string screen) =>
        new([.. screen.Take(60).Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_')]);

    private T InRun<T>(Func<T> read)
    {
        using (harness.Runtime.Enter())
            return read();
    }
}
