using Engine.Particles;
using Tiles.BoardView.Art;
using Tiles.BoardView.Effects;

namespace Tiles.BoardView.MagicMatch;

/// <summary>
/// The magic-match overlay template: a lavender tile body, a slowly turning and breathing aura, the wand on top,
/// and a few stars twinkling round it, so a magic tile is found at a glance on a full board.
/// </summary>
public static class MagicMatchTileVisualWrapper
{
    public const string Key = "MagicMatchTileVisualWrapper";

    public static void Build(GameObject root)
    {
        var art = BoardArt.ForCurrentRun;
        var fx = root.AddComponent<TileMagicMatchFXController>();

        var bodyRenderer = EffectParts.TileBody(root, "Body", Vector3.Zero);
        bodyRenderer.SharedMaterial = new Material(Shader.Default, "MagicBody") { Color = new SKColor(0xEC, 0xDE, 0xFF) };

        var auraRenderer = EffectParts.Sprite(root, "Aura", new Vector3(0, 0, -0.5f), EffectArt.Load(EffectArt.MagicAura));
        // Its glow and rays lie in its circle: as it turns, only that circle's box is drawn again.
        auraRenderer.DrawsWithinEllipse = true;
        var aura = auraRenderer.GameObject;
        var player = aura.AddComponent<ClipPlayer>();
        player.DefaultClip = new AnimationClip("aura", 6f, loop: true)
            .Angle("", Engine.Animation.Key.At(0f, 0f), Engine.Animation.Key.At(6f, -360f))
            .Scale("", Engine.Animation.Key.At(0f, 0.62f), Engine.Animation.Key.At(1.5f, 0.7f, Ease.InOutSine), Engine.Animation.Key.At(3f, 0.62f, Ease.InOutSine), Engine.Animation.Key.At(4.5f, 0.7f, Ease.InOutSine), Engine.Animation.Key.At(6f, 0.62f, Ease.InOutSine));
        player.PlayAutomatically = true;

        var icon = EffectParts.Child(root, "Icon", new Vector3(0, 0, -1));
        var iconRenderer = icon.AddComponent<OverlayTileRenderer>();
        var material = new Material(Shader.Default, "MagicMatchTile");
        material.SetTexture(OverlayTileRenderer.IconTextureProperty, art.MagicMatchIcon.Source);
        iconRenderer.SharedMaterial = material;
        fx.MeshRenderer = iconRenderer;
        fx.MagicMatchMaterial = material;

        var twinkle = EffectParts.Child(root, "Twinkle", new Vector3(0, 0, -2));
        var stars = EffectParticles.Edge(twinkle, 2.2f, new ValueRange(0.6f, 1f), new ValueRange(4f, 12f), new ValueRange(8f, 14f), new Vector2(92, 92), ParticleLook.Star);
        stars.Additive = true;
        stars.StartColorRange = ColorGradient.Between(new SKColor(0xFF, 0xF0, 0xFF), new SKColor(0xD4, 0xA8, 0xFF));
        stars.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0f), new CurveKey(0.4f, 1f), new CurveKey(1f, 0f));
        stars.Prewarm = true;
    }
}
