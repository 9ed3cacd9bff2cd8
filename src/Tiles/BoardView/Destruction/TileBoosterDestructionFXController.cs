using Engine.Particles;
using Tiles.BoardView.TileViews;

namespace Tiles.BoardView.Destruction;

/// <summary>
/// The overlay on a tile the storm is about to strike: the tile trembles and charges while the cloud gathers, and
/// when the bolt hits it flashes, shrinks, shakes and falls off the bottom of the screen.
/// </summary>
public sealed class TileBoosterDestructionFXController : BaseTileOverlay, IPoolable<Engine.Scenes.Transform, IPool>
{
    private Tween? parentScalePrepTween;
    private Vector3 rememberedScale = Vector3.One;

    public Renderer? MeshRenderer { get; set; }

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

    public override void OnDespawned()
    {
        parentScalePrepTween?.Kill();
        parentScalePrepTween = null;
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
