using Engine.Particles;
using Tiles.BoardView.Body;
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The overlay on a tile the storm is about to strike: the tile trembles and charges while the cloud gathers, and
/// when the bolt hits it flashes, shrinks, shakes and falls off the bottom of the screen. Its mesh stands in for the
/// tile's hidden body from the hit on, drawn with that body's picture, tint and pose, so the tile falls with its face.
/// </summary>
public sealed class TileBoosterDestructionFXController : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    private Tween? parentScalePrepTween;
    private Vector3 rememberedScale = Vector3.One;

    public TileBodyRenderer? MeshRenderer { get; set; }

    public GameObject? ChargingParticles { get; set; }

    public SpriteRenderer? HitDarker { get; set; }

    public SpriteRenderer? HitGlow { get; set; }

    public ParticleSystem? StrikeParticles { get; set; }

    /// <summary>The tile's container, which the effect scales, shakes and throws.</summary>
    private Transform? Container => Transform.Parent;

    protected override void OnEnable()
    {
        if (MeshRenderer is not null)
            MeshRenderer.Enabled = false;
        ChargingParticles?.SetActive(false);
        HitDarker?.GameObject.SetActive(false);
        HitGlow?.GameObject.SetActive(false);
    }

    public void StartShaking()
    {
        ChargingParticles?.SetActive(true);
        if (Container is not { } container)
            return;
        rememberedScale = container.LocalScale;
        parentScalePrepTween = container.TweenScale(rememberedScale * 0.5f, 5f).SetEase(Ease.Linear)
            .OnComplete(() => container.LocalScale = rememberedScale);
    }

    public async Task DoStrike()
    {
        parentScalePrepTween?.Kill(complete: true);
        if (Container is { } struck)
            TakeOnBodyOf(struck);
        if (MeshRenderer is not null)
            MeshRenderer.Enabled = true;
        ChargingParticles?.SetActive(false);
        HitDarker?.GameObject.SetActive(true);
        HitGlow?.GameObject.SetActive(true);
        if (Container is not { } container)
            return;
        var scale = container.LocalScale;
        container.LocalScale = scale * 0.3f;
        container.TweenScale(scale, 1f).SetEase(Ease.OutElastic);
        container.ShakePosition(0.4f, new Vector3(30f, 0f, 0f), 10f, 1f, fadeOut: true);
        foreach (var sprite in new[] { HitDarker, HitGlow })
        {
            if (sprite is not null)
                Tweens.To(() => sprite.Color, c => sprite.Color = c, sprite.Color.WithAlpha(0), 0.4f).SetEase(Ease.InQuart).SetLink(GameObject);
        }
        StrikeParticles?.Play();
        var fall = container.TweenPositionY(-700f, 0.6f).SetEase(Ease.InQuart).SetDelay(0.4f);
        await fall.AsTask();
    }

    /// <summary>
    /// Draws the tile's own body in the mesh: the same picture and tint, read from the body's material, where the body
    /// stands under the container and at the mesh's own depth among the overlay's pieces.
    /// </summary>
    private void TakeOnBodyOf(Transform container)
    {
        if (MeshRenderer is not { } mesh || mesh.Transform.Parent is not { } parent
            || container.GetComponentInChildren<TileViewBodyFXController>()?.MeshRenderer is not { } body)
            return;
        mesh.Fx = body.Fx;
        mesh.Body = body.Body;
        mesh.LocalBounds = body.LocalBounds;
        if (!Matrix4x4.Decompose(body.Transform.LocalToWorld * parent.WorldToLocal, out var scale, out var rotation, out var position))
            return;
        mesh.Transform.LocalPosition = position with { Z = mesh.Transform.LocalPosition.Z };
        mesh.Transform.LocalRotation = rotation;
        mesh.Transform.LocalScale = scale;
    }

    public override void OnDespawned()
    {
        parentScalePrepTween?.Kill();
        parentScalePrepTween = null;
        // The tile view goes back to its pool too: its body is another tile's next.
        if (MeshRenderer is not null)
            MeshRenderer.Fx = null;
        foreach (var sprite in new[] { HitDarker, HitGlow })
        {
            if (sprite is not null)
                sprite.Color = sprite.Color.WithAlpha(255);
        }
        base.OnDespawned();
    }

    /// <summary>Makes the overlay under a parent; the scene backs it with a pool of its template.</summary>
    public sealed class Factory : Factory<Engine.Scenes.Transform, TileBoosterDestructionFXController>;
}
