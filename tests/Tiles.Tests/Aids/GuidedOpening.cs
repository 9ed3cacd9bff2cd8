using Harness;
using Tiles.Aids.Tutorial;
using Tiles.BoardView.TileViews;
using Tiles.Core.Tiles;

namespace Tiles.Tests.Aids;

/// <summary>A player's taps through the first game's guided opening.</summary>
internal static class GuidedOpening
{
    /// <summary>Taps the guided tiles of a running first-game tutorial, as the player would, until it ends.</summary>
    public static void TapThrough(AppHarness harness)
    {
        harness.WaitFor<MainTutorialScreen>(maxFrames: 60 * 15);
        for (var step = 0; step < 3 && harness.Find<MainTutorialScreen>() is not null; step++)
        {
            var guided = WaitForTheOneTappableTile(harness);
            ClickTile(harness, guided);
            harness.Until(() => guided.Tile!.State != TileStates.OnBoard, "the guided tile to leave the board", 600);
        }
        harness.Until(() => harness.Find<MainTutorialScreen>() is null, "the tutorial screen to close", 600);
    }

    public static TileViewClassic WaitForTheOneTappableTile(AppHarness harness)
    {
        harness.Until(() => harness.TappableTiles.Count == 1, "the one lit tile", 600);
        harness.Step(10);
        return harness.TappableTiles.Single();
    }

    public static void ClickTile(AppHarness harness, BaseTileView view) => harness.Tap(view);
}
