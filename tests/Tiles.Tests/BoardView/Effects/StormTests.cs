/*
 * Plays the lightning storm against fake tile views, with no board around it. MakeStorm supplies a
 * controller with its bolt pool, and the tests check a whole storm from Act to rest, the pauses
 * between strikes, and the shape of one bolt.
 */
using System.Numerics;
using Engine.Injection;
using Engine.Scenes;
using Engine.Tests.Support;
using Tiles.BoardView.Destruction;
using Tiles.BoardView.TileViews;
using Tiles.Core.Events;
using Tiles.Core.Game;
using Tiles.Core.Tiles;

namespace Tiles.Tests.BoardView.Effects;

public sealed class StormTests
{
    /// <summary>
    /// No targets, a single one and a full row of seven: even the empty storm has to finish.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void TheCloudStrikesEveryTargetOnceThroughItsClipEventAndCloses(int targets)
    {
        using var run = new TestRun();
        var storm = MakeStorm();
        var tiles = Enumerable.Range(0, targets).Select(i => new Tile(new Vector4Int(i * 4, 0, 0, 0), i, TileType.Classic, new MovesCounter(new AppEvents()), 4, 4)).ToList();
        var collected = 0;
        foreach (var tile in tiles)
            tile.CollectedByDestruction += _ => collected++;
        // Seven views are centred on x = 0, running from -330 to 330 in steps of 110.
        var views = tiles.Select((t, i) => (BaseTileView)FakeTileView.Create(t, new Vector3((i - 3) * 110, -200, 0))).ToList();
        var strikes = 0;
        // Inactive objects are searched too, because the cloud is switched off while the storm
        // rests.
        storm.GetComponentInChildren<CloudEventListener>(includeInactive: true)!.LightningStrikeMoment += () => strikes++;

        var act = storm.Act(views);
        Assert.True(run.StepUntil(() => act.IsCompleted, 20f), "the storm never ended");
        Assert.True(act.IsCompletedSuccessfully);

        Assert.All(tiles, t => Assert.Equal(TileStates.Destroyed, t.State));
        Assert.Equal(targets, collected);
        // A strike may take up to three targets, but there is at least one. Seven targets allow 3
        // to 7 strikes, while one target or none demands exactly one.
        Assert.InRange(strikes, Math.Max(1, (targets + 2) / 3), Math.Max(1, targets));
        Assert.Empty(storm.Links);
        // Gives the cloud's animator time to settle into its resting state after the task has
        // completed.
        run.StepSeconds(0.5f);
        Assert.Equal("Off", storm.CloudRoot!.GetCurrentStateInfo(0).Name);
        Assert.False(storm.CloudRoot.GameObject.ActiveSelf, "a resting storm draws nothing");
    }

    [Fact]
    public void StrikesComeFasterAndTheLastPauseRepeats()
    {
        using var run = new TestRun();
        var storm = MakeStorm();
        var pauses = new List<float>();
        for (var k = 0; k < 8; k++)
        {
            // Sets the private strike counter by reflection, so the pauses can be read without
            // playing a storm. Renaming that field breaks this test at run time, not at build
            // time.
            typeof(DestructionBoosterController).GetField("currentStrikeIndex", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(storm, k);
            pauses.Add(storm.GetNextStrikeDelay());
        }
        // The sixth value repeats for all later strikes, so a long storm does not run off the end
        // of its pauses.
        Assert.Equal([0.37f, 0.32f, 0.24f, 0.22f, 0.2f, 0.17f, 0.17f, 0.17f], pauses.Select(p => MathF.Round(p, 2)));
    }

    [Fact]
    public void TheBoltMeshFollowsItsCurveAndEndsOnTheTilesFace()
    {
        using var run = new TestRun();
        var bolt = new GameObject("bolt");
        LightningBoltTemplate.Build(bolt);
        var mesh = bolt.GetComponentInChildren<LightningMesh>()!;
        var target = new GameObject("tile");
        target.Transform.Position = new Vector3(150, -900, 0);

        mesh.SetStrikeTarget(target.Transform);

        var vertices = mesh.Mesh!.Vertices;
        // Each row has two vertices and each gap between rows two triangles. With 10 subdivisions
        // that makes 12 rows, 24 vertices, 11 gaps and 66 indices.
        Assert.Equal(2 * (mesh.SubdivisionsY + 2), vertices.Count);
        Assert.Equal(6 * (mesh.SubdivisionsY + 1), mesh.Mesh.Triangles.Count);
        // The last two vertices are the two sides of the final row, so their midpoint is the
        // bolt's tip, still in the bolt's own space.
        var end = (vertices[^1] + vertices[^2]) / 2;
        var face = target.Transform.TransformPoint(mesh.OffsetForTileFace);
        Assert.True(Vector3.Distance(bolt.Transform.TransformPoint(end), face) < 0.5f, $"the bolt ends at {end}, not at {face}");
        // The points run evenly down a straight line from 0 to -3, so halfway lies at -1.5 and the
        // tangent points straight down with length 1.
        var middle = LightningMesh.Evaluate([Vector3.Zero, new Vector3(0, -1, 0), new Vector3(0, -2, 0), new Vector3(0, -3, 0)], 0.5f);
        Assert.Equal(new Vector3(0, -1.5f, 0), middle.Position);
        Assert.Equal(new Vector3(0, -1, 0), middle.Tangent);
    }

    private static DestructionBoosterController MakeStorm()
    {
        var container = new Container("scene");
        var holder = new GameObject("BoltPool");
        // The pool is bound before the storm is instantiated, because the storm is built from this
        // container and takes its bolts from the pool.
        container.BindPool<LightningController, LightningController.Pool>().FromTemplate(LightningBoltTemplate.Build).UnderParent(holder.Transform);
        var root = container.InstantiateTemplate(StormTemplate.Build, null);
        return root.GetComponent<DestructionBoosterController>()!;
    }
}
