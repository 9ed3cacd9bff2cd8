using Harness;
using Tiles.Interim;

namespace Tiles.Tests.BoardView.Effects;

public sealed class BoardEffectsSheetTests
{
    /// <summary>Each look plays on a real board without an error; the pictures go to the temp folder for a look.</summary>
    [Theory]
    [InlineData(BoardEffectsSheetApp.Page.Linked, 0.55)]
    [InlineData(BoardEffectsSheetApp.Page.Special, 1.0)]
    [InlineData(BoardEffectsSheetApp.Page.Storm, 1.25)]
    [InlineData(BoardEffectsSheetApp.Page.Transform, 0.75)]
    public void EveryLookPlaysOnARealBoard(BoardEffectsSheetApp.Page page, double after)
    {
        using var harness = AppHarness.Boot(() => new BoardEffectsSheetApp(page), options: new HarnessOptions { Width = 540, Height = 960 });
        var app = (BoardEffectsSheetApp)harness.App;
        for (var i = 0; i < 600 && !app.EffectStarted && page != BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        for (var i = 0; i < 600 && app.Board.Container.Resolve<Tiles.BoardView.Destruction.DestructionBoosterController>().Links.Count == 0 && page == BoardEffectsSheetApp.Page.Storm; i++)
            harness.Step();
        harness.StepSeconds(after);
        harness.Screenshot(Path.Combine(Path.GetTempPath(), $"board-effects-{page}.png".ToLowerInvariant()));
        if (page == BoardEffectsSheetApp.Page.Storm)
        {
            harness.StepSeconds(6);
            Assert.True(app.EffectStarted, "the storm ends");
        }
    }
}
