/*
 * Checks the map's arithmetic and small models on values built in place, with no game running: a
 * level's place in its segment and chapter, colour blending, node events, a sweep's reach and
 * length, and what a theme asset reports missing. The tests share no state, so each can change
 * alone. Only the chapter test needs the helper at the end, which builds a chapter from its level
 * range.
 */
using System.Numerics;
using SkiaSharp;
using Tiles.Progression.Map;
using Tiles.Progression.Map.Nodes;
using Tiles.Progression.Map.Themes;
using Tiles.Progression.Map.Unlock;

namespace Tiles.Tests.Progression.Map;

public sealed class MapLayoutTests
{
    /// <summary>
    /// Levels count from 1: with ten per segment, level 10 gives (10 - 1) / 10 = 0.9 and level 11
    /// starts segment 1. The half offset adds half a step, 0.05. Below level 1 the segment stays 0
    /// while the offset wraps: -25 gives -26, which is 4 above -30, hence 0.4.
    /// </summary>
    [Theory]
    [InlineData(10f, false, 1, 0, 0f)]
    [InlineData(10f, false, 10, 0, 0.9f)]
    [InlineData(10f, false, 11, 1, 0f)]
    [InlineData(10f, true, 1, 0, 0.05f)]
    [InlineData(10f, true, 10, 0, 0.95f)]
    [InlineData(10f, true, 11, 1, 0.05f)]
    [InlineData(2.5f, true, 1, 0, 0.25f)]
    [InlineData(10f, false, 0, 0, 0.9f)]
    [InlineData(10f, false, -25, 0, 0.4f)]
    public void A_level_sits_in_its_segment_at_its_offset(float levelsPerSegment, bool halfOffset, int level, int segment, float offset)
    {
        var helper = new ProgressionMapHelper(new ProgressionMapSettings { levelsPerSegment = levelsPerSegment, useHalfOffset = halfOffset });
        Assert.Equal(segment, helper.GetGlobalSegmentIndex(level));
        Assert.Equal(offset, helper.GetNormalisedOffset(level), 4);
    }

    [Fact]
    public void The_model_finds_chapter_ends_and_ignores_tiny_focus_moves()
    {
        var model = new ProgressionMapModel { Level = 45, MaxLevel = 100 };
        model.Themes.AddRange([Theme(1, 20), Theme(21, 60), Theme(61, 100)]);
        // Level 61 already lies in the last chapter, so -1 stands for no next one.
        Assert.Equal((61, 60, -1), (model.GetFirstLevelOfNextChapter(45), model.GetLastLevelOfCurrentChapter(), model.GetFirstLevelOfNextChapter(61)));
        model.Level = 101;
        Assert.Equal(100, model.GetLastLevelOfCurrentChapter());

        var moves = 0;
        model.FocusPositionChanged += _ => moves++;
        model.FocusPosition = new Vector3(0, 5, 0);
        // As a float this still differs from 5, so plain inequality would raise a second event.
        model.FocusPosition = new Vector3(0, 5.000001f, 0);
        Assert.Equal(1, moves);
    }

    [Fact]
    public void A_colour_ramp_holds_its_ends_and_blends_between_stops()
    {
        var ramp = new ColorRamp();
        // Stops go in out of order on purpose. Position 0.4 is halfway from 0.2 to 0.6, so red and
        // blue come to 127.5 and either rounding passes.
        ramp.AddPoint(new SKColor(0, 0, 255), 0.6f);
        ramp.AddPoint(new SKColor(255, 0, 0), 0.2f);
        Assert.Equal(new SKColor(255, 0, 0), ramp.Evaluate(0.1f));
        var middle = ramp.Evaluate(0.4f);
        Assert.Equal((128, 0, 128), (middle.Red, middle.Green, middle.Blue), (a, b) => Math.Abs(a.Item1 - b.Item1) <= 1 && a.Item2 == b.Item2 && Math.Abs(a.Item3 - b.Item3) <= 1);
        Assert.Equal(new SKColor(0, 0, 255), ramp.Evaluate(0.9f));
        Assert.Throws<InvalidOperationException>(() => new ColorRamp().Evaluate(0.5f));
    }

    [Fact]
    public void A_node_model_raises_only_real_changes_and_attention_reaches_only_the_change()
    {
        var node = new LevelNodeModel(3);
        var seen = new List<string>();
        node.StateChanged += s => seen.Add($"{s}:{node.AttractAttention}");
        node.OnProgress01Changed += p => seen.Add($"fill {p}");
        // Raises nothing, as the expected list starts with Current. The attention flag is true
        // only while the handlers run.
        node.SetState(LevelNodeStates.Locked, true);
        node.SetState(LevelNodeStates.Current, true);
        node.LineProgress01 = 0.5f;
        node.LineProgress01 = 0.5f;
        Assert.Equal(["Current:True", "fill 0.5"], seen);
        Assert.False(node.AttractAttention);
    }

    /// <summary>
    /// The index rounds up: 10 * 0.23 = 2.3 is level 3, 0.3 filled, while exactly 2.0 stays at 2
    /// with fraction 0.
    /// </summary>
    [Theory]
    [InlineData(10, 0.23f, 3, 0.3f)]
    [InlineData(10, 0.2f, 2, 0f)]
    [InlineData(5, 0.5f, 3, 0.5f)]
    public void A_sweep_knows_which_level_it_has_reached(int levels, float progress, int index, float fraction)
    {
        var (i, f) = MapUnlockChainSequences.GetIndexFromListByProgress(levels, progress);
        Assert.Equal(index, i);
        Assert.Equal(fraction, f, 3);
    }

    [Theory]
    [InlineData(3, 1.25f)]
    [InlineData(6, 2.5f)]
    [InlineData(12, 2.5f)]
    public void A_sweep_lasts_in_proportion_up_to_its_cap(int levels, float seconds) =>
        Assert.Equal(seconds, MapUnlockChainSequences.SweepDuration(levels), 3);

    [Fact]
    public void A_theme_asset_reports_what_it_lacks()
    {
        Quorvex.Platform.Bundles.IAssetBuildReport asset = new ThemeAsset { Name = "Other" };
        Assert.False(asset.IsValid());
        Assert.Equal(["Asset must be named ThemeAsset.", "SegmentTemplate equals null. ", "GameBackgroundSprite equals null. "], asset.AssetInfo().Errors);
    }

    private static Theme Theme(int start, int end) => new(new Tiles.Chapters.TileGameChapterConfig(), start, end, null!);
}
