/*
 * Boots the board-only app in a portrait window and writes out what it shows, as a picture, a text
 * description and a few positions in the test output. It asserts nothing, so it fails only when
 * something throws.
 */
using Harness;
using Tiles.Interim;
using Xunit.Abstractions;

namespace Tiles.Tests.BoardView.Play;

public sealed class BoardDebugTests(ITestOutputHelper output)
{
    [Fact]
    public void Debug_board()
    {
        using var harness = AppHarness.Boot(() => new BoardPlayApp(8), options: new HarnessOptions { Width = 540, Height = 960 });

        harness.Step(2);

        var app = (BoardPlayApp)harness.App;
        output.WriteLine($"views {app.Presenter.TileViews.Count}");
        // These further frames pass before the picture is taken, so it shows a later state than
        // the view count above.
        harness.Step(150);

        harness.Screenshot("/tmp/gal/debug.png");
        var d = harness.DescribeScreen();
        // WriteAllText creates the file but not its folder, so the folder must exist by now.
        File.WriteAllText("/tmp/gal/describe.txt", d);


        foreach (var v in app.Presenter.TileViews.Values.Take(3))
            output.WriteLine($"tile at {v.Transform.Position} active {v.GameObject.ActiveInHierarchy}");
        output.WriteLine($"cam {app.Camera.OrthographicSize} {app.Camera.Transform.Position} canvas {app.Canvas.RectTransform.Rect}");
        output.WriteLine($"hand {app.Hand.Transform.Position} bg {app.MainGame.GameBackgroundView.SpriteRenderer.Transform.LossyScale}");
    }
}
