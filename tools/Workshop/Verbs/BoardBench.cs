using System.Numerics;
using Desktop.Rendering;
using Engine.Drawing;
using Engine.Loop;
using Harness;
using Tiles.BoardOnly;
using Tiles.BoardView.TileViews;

namespace Workshop.Verbs;

/// <summary>
/// One level's board alone at 540x960 with a tap every fourth frame, each frame run and drawn as the program's loop
/// runs it: into the window's kept surface, only what changed, then presented by the frame's damage. A frame's
/// update is its time less its draw phase; its drawing is the draw phase plus the present.
/// </summary>
public sealed class BoardBench : IDisposable
{
    private readonly AppHarness harness;
    private readonly BoardPlayApp app;
    private readonly BenchWindow? window;
    private readonly RasterTarget? raster;
    private readonly FrameProfile profile = new();
    private readonly SystemClock clock = new();
    private readonly Random random = new(7);
    private readonly int level;
    private Vector2 pressed;
    private bool whole = true;
    private int frame;

    public BoardBench(int level, BenchWindow? window)
    {
        this.level = level;
        this.window = window;
        if (window is null)
            raster = new RasterTarget(BenchVerb.Width, BenchVerb.Height);
        harness = AppHarness.Boot(() => new BoardPlayApp(level), options: new HarnessOptions { Width = BenchVerb.Width, Height = BenchVerb.Height });
        app = (BoardPlayApp)harness.App;
        harness.Until(() => Tappable().Count > 0, "the dealt board to take taps", 2000);
        harness.FrameCanvas = () => window?.BeginFrame(BenchVerb.Width, BenchVerb.Height) ?? raster!.BeginFrame();
        // The surface holds nothing yet: the first frame is drawn whole.
        harness.Host.ForgetDrawnFrame();
        harness.Runtime.Profile = profile;
        Tiles = harness.InRun(() => app.Presenter.TileViews.Count);
    }

    /// <summary>The tiles the board dealt.</summary>
    public int Tiles { get; }

    public AppHarness Harness => harness;

    /// <summary>One frame of play: its update and its drawing, in ms.</summary>
    public (double Update, double Drawn) Frame(bool taps = true)
    {
        if (app.Result is not null)
        {
            harness.InRun(() => app.Play(level, frame));
            harness.Until(() => Tappable().Count > 0, "the new deal to take taps", 2000);
        }
        // A tap every fourth frame: down, then up the next frame, while earlier tiles still fly.
        if (taps && frame % 4 == 0 && !harness.InRun(() => app.Process.Game?.Hand.IsFull ?? true) && Tappable() is { Count: > 0 } tappable)
        {
            pressed = ScreenPoint(tappable[random.Next(tappable.Count)]);
            harness.Host.PointerMove(0, pressed);
            harness.Host.PointerDown(0, pressed);
        }
        else if (taps && frame % 4 == 1)
            harness.Host.PointerUp(0, pressed);
        frame++;

        var start = clock.RealSeconds;
        harness.Step();
        var stepped = (clock.RealSeconds - start) * 1000;
        var draw = 0.0;
        foreach (var (part, ms, _) in profile.Parts)
        {
            if (part.StartsWith("Draw ", StringComparison.Ordinal))
                draw += ms;
        }
        start = clock.RealSeconds;
        if (window is not null)
            window.Present(harness.Host.Damage, whole);
        else
            raster!.EndFrame();
        whole = false;
        return (stepped - draw, draw + ((clock.RealSeconds - start) * 1000));
    }

    /// <summary>Lets every flight and match end with nothing tapped.</summary>
    public void Rest()
    {
        harness.Until(() => harness.InRun(() => app.Presenter.IsIdle), "the board to rest", 2000);
        harness.Step(120);
    }

    /// <summary>Where the draw phase's time went, by renderer, while <paramref name="draws"/> is set.</summary>
    public void Profile(DrawProfile? draws) => harness.InRun(() => DrawSystem.Current.Profile = draws);

    public void Dispose()
    {
        harness.Runtime.Profile = null;
        harness.FrameCanvas = null;
        harness.Stop();
        harness.Dispose();
        raster?.Dispose();
    }

    private List<TileViewClassic> Tappable() =>
        harness.InRun(() => app.Presenter.TileViews.Values.OfType<TileViewClassic>().Where(v => v.IsInteractable()).ToList());

    private Vector2 ScreenPoint(BaseTileView view) => harness.InRun(() =>
    {
        var screen = Camera.Main!.WorldToScreenPoint(view.Transform.Position);
        return new Vector2(screen.X, screen.Y);
    });
}
