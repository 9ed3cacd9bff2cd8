/*
 * Tests two UI pieces that follow changing data: a list view that makes one cell per item, and a
 * renderer that turns particles into a quad mesh for a canvas. The list test registers a template
 * that adds Cell, which records each model it is shown. The particle test emits by hand, with the
 * emission rate at zero, and reads the rebuilt mesh after stepping.
 */
using Engine.Particles;
using Engine.Scenes;
using Engine.Templates;
using Engine.UI;
using Quorvex.Tests.UI.Support;
using Quorvex.UI.Lists;
using Quorvex.UI.Particles;

namespace Quorvex.Tests.UI.Controls;

public sealed class ListAndParticleTests
{
    private sealed class Cell : ListViewCell<string>
    {
        public List<(string? Model, bool First)> Shown { get; } = [];

        protected override void ModelUpdated() => Shown.Add((Model, InitialModelUpdate));
    }

    private sealed class Names : SimpleListView<Cell, string>
    {
        public Names(RectTransform content)
        {
            this.content = content;
            cellTemplate = "NameCell";
        }
    }

    [Fact]
    public void NewItemsRebuildTheCellsAndARefreshReusesThem()
    {
        using var run = new UIRun();
        Template.Register("NameCell", root => root.AddComponent<Cell>());
        var content = GameObject.Create<RectTransform>("Content");
        var list = new Names((RectTransform)content.Transform);
        list.SetItems(["a", "b", "c"]);
        list.SetItems(["x", "y"]);
        run.Step();
        // Counted after a frame: two cells for x and y, and none left from the three items before.
        Assert.Equal(2, content.Transform.ChildCount);
        var cells = list.Cells.ToList();
        list.RefreshItems(["p", "q"]);
        Assert.Equal(cells, list.Cells);
        Assert.Equal([(1, "q")], cells.Skip(1).Select(c => (c.Index, c.Model!)));
        // The first cell took x as its initial model and p as an update, so the refresh kept the
        // cell.
        Assert.Equal([("x", true), ("p", false)], cells[0].Shown);
        list.SetItems([]);
        run.Step();
        Assert.Equal(0, content.Transform.ChildCount);
    }

    [Fact]
    public void CanvasParticlesKeepOneQuadPerSlotCollapseFreeOnesAndWalkTheSheet()
    {
        using var run = new UIRun();
        var canvas = Canvas.CreateScreenCanvas("Particles");
        var holder = GameObject.Create<RectTransform>("Sparkles");
        holder.Transform.SetParent(canvas.Transform, false);
        var system = holder.AddComponent<ParticleSystem>();
        system.MaxParticles = 50;
        system.RateOverTime = 0;
        system.StartLifetime = 4f;
        system.StartSize = 10f;
        system.TextureSheet = new TextureSheet(2, 2);
        var renderer = holder.AddComponent<ParticleSystemCanvasRenderer>();
        system.Emit(10);
        run.Step();
        var mesh = renderer.RebuildMesh();
        // Each of the 50 slots has four vertices, in use or not.
        Assert.Equal(200, mesh.CurrentVertCount);
        // Slots 10 to 49 hold no particle, so vertices 0 and 2 of their quads both sit at zero.
        Assert.Equal(40, Enumerable.Range(10, 40).Count(i => mesh.Vertices[4 * i].Position == System.Numerics.Vector3.Zero
            && mesh.Vertices[(4 * i) + 2].Position == System.Numerics.Vector3.Zero));
        // A quarter into its life a particle shows the sheet's second tile, the top right.
        Assert.Equal(new System.Numerics.Vector4(0, 1, 0, 0), mesh.Vertices[0].Uv0);
        // A 4 s life over four tiles gives 1 s to each. The frame already run plus 63 more make
        // about 1.07 s, just past the first change.
        run.StepSeconds(1.05);
        mesh = renderer.RebuildMesh();
        Assert.Equal(new System.Numerics.Vector4(0.5f, 1, 0, 0), mesh.Vertices[0].Uv0);

        system.MaxParticles = 60;
        run.Step();
        Assert.Equal(240, renderer.RebuildMesh().CurrentVertCount);
        system.Stop(clear: false);
        run.Step();
        Assert.Equal(0, renderer.RebuildMesh().CurrentVertCount);
    }
}
