using System.Globalization;
using System.Numerics;
using Engine.Drawing;
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;
using Harness;
using Quorvex.UI.Navigation;
using Quorvex.UI.Screens;
using SkiaSharp;
using Tiles.Core.Records;
using Tiles.Progression.Map.Presentation;
using Tiles.Screens.Game;
using Tiles.Screens.Home;
using Tiles.Screens.Splash;
using Tiles.Startup;

namespace Workshop.Verbs;

/// <summary>
/// The saga map's draw cost while it scrolls: the median drawn frame over a bare loop that paints the background
/// colour and each visible picture of the map (decorations, nodes, barrier) from its cached raster, far ones first.
/// The popups the map opens with at the bench's level are closed first, as the player closes them.
/// </summary>
public static class MapBench
{
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <param name="profile">Also prints where the map's drawing time went, by renderer and object.</param>
    public static void Run(int frames, Func<SKCanvas> begin, Action end, TextWriter output, bool profile = false)
    {
        using var harness = AppHarness.Boot(() => new TileGameApp(), options: new HarnessOptions { Width = BenchVerb.Width, Height = BenchVerb.Height });
        ShowMap(harness, 60);
        var closed = ClosePopups(harness);
        if (closed.Count > 0)
            output.WriteLine($"# closed over the map first, as the player would: {string.Join(", ", closed)}");
        var draws = profile ? new DrawProfile() : null;
        InRun(harness, () => DrawSystem.Current.Profile = draws);
        var clock = new SystemClock();
        var drawn = new List<double>(frames);
        var bare = new List<double>(frames);
        var centre = new Vector2(BenchVerb.Width / 2f, BenchVerb.Height / 2f);
        for (var frame = 0; frame < frames; frame++)
        {
            // Half a screen's drag every 20 frames keeps nodes, segments and backgrounds coming and going.
            if (frame % 20 == 0)
                harness.Drag(centre - new Vector2(0, 240), centre + new Vector2(0, 240), steps: 4);
            harness.Step();
            var start = clock.RealSeconds;
            var canvas = begin();
            using (harness.Runtime.Enter())
                harness.Host.Render(canvas);
            end();
            drawn.Add((clock.RealSeconds - start) * 1000);

            var pictures = InRun(harness, Pictures);
            start = clock.RealSeconds;
            canvas = begin();
            canvas.Clear(pictures.Background);
            foreach (var (image, at) in pictures.Images)
                canvas.DrawImage(image, at.X, at.Y, Nearest);
            end();
            bare.Add((clock.RealSeconds - start) * 1000);
        }
        var painted = InRun(harness, () => Presenter().Map.MapCameraController!.Camera!.CachedLayers?.StripsPainted ?? 0);
        InRun(harness, () => DrawSystem.Current.Profile = null);
        harness.Stop();
        if (draws is not null)
        {
            output.WriteLine($"# map strips painted {painted} in {frames} frames");
            foreach (var (part, count, ms) in draws.Parts.Take(25))
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# map draw {ms / Math.Max(1, draws.Frames):0.000} ms a frame, {count / (double)Math.Max(1, draws.Frames):0.0} a frame: {part}"));
        }
        var ratio = Median(drawn) / Math.Max(1e-6, Median(bare));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map_drawn_ms {Median(drawn):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map_bare_ms {Median(bare):0.000}"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map_draw_ratio {ratio:0.000}"));
    }

    /// <summary>Into the meta scene with every level up to <paramref name="level"/> won, the home screen set aside, and the map shown.</summary>
    private static void ShowMap(AppHarness h, int level)
    {
        Gallery.ServicesGallery.AcceptPrivacy(h);
        // Start-up ends on the first level's game screen, or at home; on a loaded machine either may take a while.
        h.Until(() => h.Find<GameScreen>() is not null || h.Find<HomeScreen>() is not null, "start-up to reach a game or home screen", 60 * 60);
        h.Until(() => h.Find<SplashScreen>() is null, "the splash to go", 60 * 10);
        InRun(h, () =>
        {
            var app = (TileGameApp)h.App;
            var records = app.Container.Resolve<IRecords>();
            for (var n = records.MaxLevelNumberWon + 1; n < level; n++)
                records.AddRecord(n, true);
            records.LastLevelUnlockShown = level;
            _ = app.Container.Resolve<Tiles.App.SceneLoading.ISceneLoader>().LoadScene(Tiles.App.SceneLoading.SceneNames.MetaScene, false,
                new Tiles.App.SceneLoading.SceneActivationContext());
            return 0;
        });
        h.WaitFor<HomeScreen>(maxFrames: 600);
        var shown = InRun(h, () =>
        {
            foreach (var home in Roots().SelectMany(r => r.GetComponentsInChildren<HomeScreen>()))
                home.GameObject.SetActive(false);
            return Presenter().Show();
        });
        h.Until(() => shown.IsCompleted, "the map to open", 600);
        h.Step(60);
    }

    /// <summary>
    /// The popups the map opens with at this level (the daily challenges' opening among them), closed with the back key
    /// as the player closes them: nobody scrolls the map under one, and its pictures are none of the map's.
    /// </summary>
    private static List<string> ClosePopups(AppHarness h)
    {
        var closed = new List<string>();
        for (var tries = 0; tries < 10; tries++)
        {
            var over = h.InRun(() => ScreenReader.Visible<UIScreenWithoutIntent>(h.Runtime).Where(s => s is not NavigationScreen).Select(s => s.GetType().Name).ToList());
            if (over.Count == 0)
                break;
            closed.AddRange(over);
            h.Back();
            h.Step(60);
        }
        var left = h.InRun(() => ScreenReader.Visible<UIScreenWithoutIntent>(h.Runtime).Any(s => s is not NavigationScreen));
        if (left)
            throw new InvalidOperationException($"A popup stays over the map after the back key: {string.Join(", ", closed)}");
        return closed;
    }

    /// <summary>Every visible sprite of the map and every image of its nodes as the raster the frame drew, with its place on screen.</summary>
    private static (SKColor Background, List<(SKImage Image, SKPoint At)> Images) Pictures()
    {
        var map = Presenter().Map;
        var camera = map.MapCameraController!.Camera!;
        var ppu = camera.PixelsPerUnit;
        var view = camera.VisibleWorldRect;
        var images = new List<(SKImage, SKPoint, float)>();
        foreach (var renderer in map.GameObject.GetComponentsInChildren<SpriteRenderer>())
        {
            if (renderer.Sprite is not { } sprite || !renderer.IsActiveAndEnabled)
                continue;
            var bounds = renderer.LocalBounds;
            var scale = renderer.Transform.LossyScale;
            var size = new Vector2(bounds.Width * scale.X, bounds.Height * scale.Y);
            var corner = renderer.Transform.TransformPoint(new Vector3(bounds.X, bounds.YMax, 0));
            if (corner.X > view.XMax || corner.X + size.X < view.X || corner.Y < view.Y || corner.Y - size.Y > view.YMax)
                continue;
            var image = sprite.GetImage(ppu * size.X / sprite.Rect.Width, out _);
            var screen = camera.WorldToScreenPoint(corner);
            images.Add((image, new SKPoint(MathF.Round(screen.X), MathF.Round(BenchVerb.Height - screen.Y)), -corner.Y));
        }
        foreach (var image in map.LevelNodesContainer!.LevelNodeViews.Values.SelectMany(v => v.GameObject.GetComponentsInChildren<Engine.UI.Graphics.Image>()))
        {
            if (image.Sprite is not { } sprite || !image.IsActiveAndEnabled)
                continue;
            var rect = image.RectTransform.WorldRect;
            var raster = sprite.GetImage(ppu * rect.Width / sprite.Rect.Width, out _);
            var screen = camera.WorldToScreenPoint(new Vector3(rect.X, rect.Y + rect.Height, 0));
            images.Add((raster, new SKPoint(MathF.Round(screen.X), MathF.Round(BenchVerb.Height - screen.Y)), float.MaxValue));
        }
        var background = map.LevelNodesContainer.LevelNodeViews.Count == 0 ? SKColors.White : new SKColor(0xA6, 0xDB, 0x6E);
        return (background, images.OrderByDescending(i => i.Item3).Select(i => (i.Item1, i.Item2)).ToList());
    }

    private static MapPresenter Presenter() =>
        Roots().Select(o => o.GetComponent<SceneContext>()?.Container).OfType<Container>().Select(c => c.TryResolve<MapPresenter>()).First(p => p is not null)!;

    private static IEnumerable<GameObject> Roots() => SceneManager.ForCurrentRun.AllScenes().SelectMany(s => s.RootObjects);

    private static T InRun<T>(AppHarness harness, Func<T> read) => harness.InRun(read);

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
