/*
 * Drives VinesAnimator through reveal and hide on a bare app that has only a camera. Make builds
 * the animator with one child renderer per vine, all sharing one material. The tests then read
 * each vine's growth from its property block, since the shared material cannot tell vines apart.
 * Each test enters the runtime for its whole length, because Make and the animator work on the
 * current run.
 */
using Engine.Drawing;
using Engine.Hosting;
using Engine.Scenes;
using Harness;
using Tiles.UI.Vines;

namespace Tiles.Tests.UI.Vines;

public sealed class VinesAnimatorTests
{
    private sealed class World : IApp
    {
        public Camera Camera { get; private set; } = null!;

        /// <summary>
        /// Boot starts the app before it returns, so Camera is set by the time a test reads it.
        /// </summary>
        public void Start(EngineHost host) => Camera = new GameObject("Camera").AddComponent<Camera>();

        public void Stop() { }
    }

    private static (VinesAnimator Animator, List<MeshRenderer> Vines, Material Material) Make(int vines)
    {
        var material = new Material(VinesShader.Get(Engine.Loop.Runtime.Current));
        var renderers = new List<MeshRenderer>();
        using (Engine.Loop.Runtime.Current.Objects.DeferActivation())
        {
            var root = new GameObject("Vines");
            var animator = root.AddComponent<VinesAnimator>();
            // The first wave starts this long after DoReveal; the times the tests step are chosen
            // around it.
            animator.revealDelay = 0.5f;
            for (var i = 0; i < vines; i++)
            {
                var vine = new GameObject($"Vine{i}");
                vine.Transform.SetParent(root.Transform, false);
                var renderer = vine.AddComponent<MeshRenderer>();
                renderer.Material = material;
                renderers.Add(renderer);
            }
            // Comes after the loop so that every vine is already a child of the root when the
            // animator gathers them.
            animator.FetchAll();
            return (animator, renderers, material);
        }
    }

    [Fact]
    public void SevenVinesGrowInThreeStaggeredWavesAndEndOnTheirSharedMaterial()
    {
        using var harness = AppHarness.Boot(() => new World());
        using var _ = harness.Runtime.Enter();
        var (animator, vines, material) = Make(7);
        Assert.All(vines, v => Assert.False(v.Enabled));
        animator.DoReveal();
        // Every vine is enabled with its own block at once, before any frame and before the delay
        // has run out.
        Assert.All(vines, v => Assert.True(v.Enabled && v.HasPropertyBlock));
        // Falls between the second and third waves: the first has grown for about 0.15 s, the
        // second for about 0.05 s, and the third has yet to start.
        harness.StepSeconds(0.65);
        // One block serves every read, as Appear refills it and takes the value out straight away.
        var block = new MaterialPropertyBlock();
        float Appear(int i)
        {
            vines[i].GetPropertyBlock(block);
            return block.GetFloat(VinesAnimator.AppearProperty);
        }
        // Vines 1, 4, 7 started at 0.5 s, 2 and 5 at 0.6 s, 3 and 6 at 0.7 s.
        Assert.True(Appear(0) > Appear(1) && Appear(1) > 0 && Appear(2) == 0);
        // Vines three apart share a wave, so their values match exactly.
        Assert.Equal(Appear(0), Appear(3));
        Assert.Equal(Appear(0), Appear(6));
        harness.StepSeconds(1);
        Assert.Equal(0, animator.RunningWaves);
        Assert.All(vines, v => Assert.False(v.HasPropertyBlock));
        // With the blocks gone the vines draw from the shared material, so it must itself hold the
        // fully grown value.
        Assert.Equal(1f, material.GetFloat(VinesAnimator.AppearProperty));
    }

    [Fact]
    public void HidingHalfWayStopsEveryWaveAndTheNextRevealStartsFromHidden()
    {
        using var harness = AppHarness.Boot(() => new World());
        using var _ = harness.Runtime.Enter();
        var (animator, vines, _) = Make(3);
        var anchor = new GameObject("Anchor").AddComponent<VineAnchor>();
        animator.anchors.Add(anchor);
        anchor.ApplyAnchor(((World)harness.App).Camera);
        animator.DoReveal();
        // Stops about 0.2 s into the first wave, leaving vine 0 partly grown when Hide is called.
        harness.StepSeconds(0.7);
        animator.Hide();
        Assert.Equal(0, animator.RunningWaves);
        Assert.All(vines, v => Assert.False(v.Enabled));
        Assert.Equal(1f, anchor.Transform.LocalScale.X, 3);
        animator.DoReveal();
        // Read with no step in between: DoReveal itself sets the anchor's starting scale, after
        // Hide had put it back to 1.
        Assert.Equal(0.85f, anchor.Transform.LocalScale.X, 3);
        var block = new MaterialPropertyBlock();
        vines[0].GetPropertyBlock(block);
        Assert.Equal(0f, block.GetFloat(VinesAnimator.AppearProperty));
    }
}
