using Engine.Particles;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The destruction booster's storm object of the game scene: a dimming veil, the cloud with its animator and strike
/// event, the sparks that rain from it, the container the bolt pool keeps its bolts in and the depth struck tiles are brought to.
/// Laid out in board units with the board's centre at the origin; the cloud hangs above the top row.
/// </summary>
public static class StormTemplate
{
    public const string Key = "DestructionBoosterStorm";
    public const string CloudPath = "Cloud";
    public const string VeilPath = "Veil";

    public static readonly SKColor VeilColor = new(0x10, 0x12, 0x2E, 0x50);
    public static readonly SKColor VeilDark = new(0x0A, 0x0C, 0x24, 0x80);
    public static readonly SKColor VeilFlash = new(0x30, 0x38, 0x70, 0x50);

    /// <summary>Where the cloud hangs, in board units.</summary>
    public static readonly Vector3 CloudPosition = new(0, 690, -60);

    /// <summary>
    /// The depth struck tiles are brought to. The board's parent and the hand's tray stand at depth 0 and the board's
    /// nearest layer thousands of units back: struck tiles come in front of every layer and of the veil, yet fall
    /// behind the tray. The cloud and its bolts hang in front of them all.
    /// </summary>
    public const float StruckTileDepth = 100f;

    /// <summary>The veil's depth: it dims the board, behind the struck tiles and the tray.</summary>
    public const float VeilDepth = 200f;

    public static void Build(GameObject root)
    {
        var controller = root.AddComponent<DestructionBoosterController>();

        var cloudRoot = EffectParts.Child(root, "CloudRoot", CloudPosition);
        var animator = cloudRoot.AddComponent<Animator>();
        animator.Controller = CloudAnimator.Create();
        cloudRoot.AddComponent<CloudEventListener>();
        controller.CloudRoot = animator;

        var veil = EffectParts.Child(cloudRoot, VeilPath, new Vector3(0, 0, VeilDepth - CloudPosition.Z));
        var veilSprite = veil.AddComponent<SpriteRenderer>();
        veilSprite.Sprite = EffectArt.WhiteSquare;
        veilSprite.Color = VeilColor.WithAlpha(0);
        veil.AddComponent<TransformScreenSizeFitter>();

        var cloud = EffectParts.Child(cloudRoot, CloudPath, Vector3.Zero);
        var cloudSprite = cloud.AddComponent<SpriteRenderer>();
        cloudSprite.Sprite = EffectArt.Load(EffectArt.StormCloud);
        cloudSprite.Color = SKColors.White.WithAlpha(0);
        var cloudLook = cloud.AddComponent<CloudController>();
        cloudLook.CloudImage = cloudSprite;
        cloudLook.Mat = new Material(Shader.Default, "StormCloud");

        var sparks = EffectParts.Child(root, "StrikeSparks", CloudPosition + new Vector3(0, -120, -5));
        controller.OnStrikeBackupParticles = Sparks(sparks);

        var bolts = EffectParts.Child(root, "Lightning", CloudPosition + new Vector3(0, -110, -10));
        controller.LightningContainer = bolts.Transform;
        controller.TileMoveToPoint = EffectParts.Child(root, "StruckTileDepth", new Vector3(0, 0, StruckTileDepth)).Transform;
    }

    private static ParticleSystem Sparks(GameObject host)
    {
        var sparks = EffectParticles.Burst(host, 0, new ValueRange(0.35f, 0.7f), new ValueRange(180f, 420f), new ValueRange(6f, 14f));
        sparks.MaxParticles = 120;
        sparks.Gravity = new Vector3(0, -900, 0);
        sparks.Drag = 1.5f;
        sparks.Shape.Kind = ParticleShapeKind.Cone;
        sparks.Shape.Angle = 70f;
        sparks.Shape.Radius = 180f;
        sparks.Look = ParticleLook.Spark;
        sparks.AlignToVelocity = true;
        sparks.Additive = true;
        sparks.StartColorRange = ColorGradient.Between(new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0x8C, 0xD2, 0xFF));
        sparks.ColorOverLifetime = EffectParticles.FadeOut(0.7f);
        sparks.SizeOverLifetime = AnimationCurve.Linear(0f, 1f, 1f, 0.3f);
        sparks.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        return sparks;
    }
}
