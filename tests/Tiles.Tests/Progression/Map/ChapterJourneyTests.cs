using Harness.Playthrough;
using Tiles.Progression.Map.Nodes;
using Tiles.Screens.TilesUnlocked;

namespace Tiles.Tests.Progression.Map;

public sealed class ChapterJourneyTests
{
    /// <summary>
    /// The last level of the first chapter won: the map shows the chapter's photo, opens the barrier, moves it on to
    /// the next chapter, makes the new chapter's first level current in its own theme and presents its new tiles.
    /// </summary>
    [Fact]
    public void Finishing_a_chapter_passes_the_barrier_into_a_new_theme_with_new_tiles()
    {
        using var rig = MapRig.AtLevel(won: 10, unlockShown: 10);
        var h = rig.Harness;
        var barrierBefore = rig.Map.LockedChapterView!.Position.Y;
        var sawNewTiles = false;
        var tapped = new Dictionary<string, int>();
        for (var frame = 0; frame < 60 * 60; frame += 10)
        {
            var done = rig.Records.LastLevelUnlockShown == 11 && !rig.Unlockers.IsBlockingPlaying
                && !rig.Map.LockedChapterView!.IsBlockingPlayer;
            if (done)
                break;
            sawNewTiles |= h.Find<TilesUnlockedOverlayScreen>() is not null;
            // Whatever the map's popups show (the chapter photo, the new tiles) is closed by its own button.
            var button = rig.InRun(() => ButtonChoice.Best(ButtonFinder.Clickable(h.Runtime)
                .Where(b => b.Button.GetComponentInParent<Tiles.Screens.Home.HomeScreen>() is null).ToList(), b => tapped.GetValueOrDefault(b.Label)));
            if (button is not null)
            {
                tapped[button.Label] = tapped.GetValueOrDefault(button.Label) + 1;
                h.Click(button.Point);
            }
            h.Step(10);
        }
        Assert.True(sawNewTiles, "the new tiles were presented");
        rig.Do(() =>
        {
            var map = rig.Map;
            var nodes = map.LevelNodesContainer!.LevelNodes;
            Assert.Equal(11, rig.Records.LastLevelUnlockShown);
            Assert.Equal((LevelNodeStates.Default, LevelNodeStates.Current), (nodes[10].State, nodes[11].State));
            Assert.True(nodes[10].HasPhoto, "the finished chapter shows its photo");
            Assert.False(nodes[11].IsChapterLocked);
            Assert.True(map.LockedChapterView!.Position.Y > barrierBefore + 500, "the barrier moved on to the next chapter");
            var themes = map.Model.Themes;
            var first = themes.First(t => t.StartLevel <= 10 && 10 <= t.EndLevel);
            var second = themes.First(t => t.StartLevel <= 11 && 11 <= t.EndLevel);
            Assert.NotSame(first.ThemeAsset, second.ThemeAsset);
        });
    }
}
