/*
 * Assembles a pooled bolt under the given root. The LightningController and its ClipPlayer sit on
 * the root itself, so the clips use an empty path to reach the controller's masks and width. On
 * each late update the controller turns those values into row transparency and glow blur.
 * LightningMesh takes its shape from the four control points, and the glow borrows that same mesh.
 */
using Engine.Particles;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// One bolt: four control points under parents of their own, the bolt strip and its blurred glow, and the two
/// clips. The strike shoots the bolt down in 70 ms, holds it while its glow flares, then takes it away from the top.
/// </summary>
public static class LightningBoltTemplate
{
    public const string Key = "LightningBolt";

    private static readonly AnimatedProperty<LightningController, float> Head =
        AnimatedProperty<LightningController, float>.Of("MaskHead", static c => c.MaskHead, static (c, v) => c.MaskHead = v);

    private static readonly AnimatedProperty<LightningController, float> Tail =
        AnimatedProperty<LightningController, float>.Of("MaskTail", static c => c.MaskTail, static (c, v) => c.MaskTail = v);

    private static readonly AnimatedProperty<LightningController, float> Width =
        AnimatedProperty<LightningController, float>.Of("LightningWidth", static c => c.LightningWidth, static (c, v) => c.LightningWidth = v);

    public static void Build(GameObject root)
    {
        var bolt = root.AddComponent<LightningController>();
        var player = root.AddComponent<ClipPlayer>();
        // With head at 0 and the default contrast, rows from v = 0.12 downwards are transparent.
        player.AddClip(new AnimationClip(LightningController.AnimationOffClip, 0.01f)
            .Curve("", Head, AnimationCurve.Constant(0f))
            .Curve("", Tail, AnimationCurve.Constant(0f))
            .Curve("", Width, AnimationCurve.Constant(1f)));
        // The masks run past 1 because their edge is 0.12 wide. A tail ending at 1 would leave the
        // row at v = 1 fully visible; at 1.15 the fade spans 1.03 to 1.15 and hides it. Width also
        // drives the glow: 2 gives a blur of 4 + 10 = 14, and 1 gives 4.
        player.AddClip(new AnimationClip(LightningController.AnimationStrikeClip, 0.5f)
            .Curve("", Head, new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(0.07f, 1.1f)))
            .Curve("", Tail, new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(0.22f, 0f), new CurveKey(0.5f, 1.15f)))
            .Curve("", Width, new AnimationCurve(new CurveKey(0f, 1f), new CurveKey(0.08f, 2f), new CurveKey(0.3f, 1.2f), new CurveKey(0.5f, 1f))));
        bolt.AnimationComponent = player;

        var points = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            // The parents hang 260 apart, from 0 to -780, and each point rests at zero inside its
            // own, so parent and point can be moved separately.
            var parent = EffectParts.Child(root, $"Point{i}Parent", new Vector3(0, -i * 260f, 0));
            points[i] = EffectParts.Child(parent, $"Point{i}", Vector3.Zero).Transform;
        }

        // At z 1 it lies behind the bolt. It gets no mesh here; the controller assigns the bolt's
        // mesh in LateUpdate.
        var glow = EffectParts.Child(root, "Glow", new Vector3(0, 0, 1));
        var glowRenderer = glow.AddComponent<MeshRenderer>();
        bolt.GlowRenderer = glowRenderer;

        var core = EffectParts.Child(root, "Bolt", Vector3.Zero);
        var coreRenderer = core.AddComponent<MeshRenderer>();
        var mesh = core.AddComponent<LightningMesh>();
        mesh.MeshRenderer = coreRenderer;
        mesh.ControlPoints = points;
        mesh.SubdivisionsY = 28;
        mesh.Width = 9f;
        // Thin at the cloud, full in the middle, a point where it hits.
        mesh.MeshShape = new AnimationCurve(new CurveKey(0f, 0.35f), new CurveKey(0.3f, 1f), new CurveKey(0.85f, 0.9f), new CurveKey(1f, 0.25f));
        // The controller reads this gradient again when masking and multiplies its alpha, so 0xC0
        // is the most the top row can reach.
        mesh.VertexColorGradient = new ColorGradient((0f, new SKColor(0xE6, 0xF2, 0xFF, 0xC0)), (0.2f, SKColors.White), (1f, SKColors.White));
        mesh.OffsetForTileFace = new Vector3(0, 8, 0);
        bolt.LightningMesh = mesh;
        // Serves as a source only: the controller's Start copies it for bolt and glow, so it must
        // be set before then.
        bolt.LightningMat = new Material(Shader.Default, "Lightning");
        bolt.LightningColor = new SKColor(0xF4, 0xFA, 0xFF);
        bolt.GlowColor = new SKColor(0x6E, 0xB8, 0xFF, 0xE0);
    }
}
