using Engine.Particles;

namespace Tiles.GameEnd.Chests;

/// <summary>A tiered chest as a reward shows it: closed or open, with the glow of an open chest and its sparkles.</summary>
public sealed class TieredChestIcon : Behaviour
{
    public const float GlowFadeSeconds = 0.5f;

    public GameObject? ClosedLook { get; set; }

    public GameObject? OpenLook { get; set; }

    public GameObject? OpenStateGlow { get; set; }

    /// <summary>The glow's picture: lit at full strength, faded out when the glow goes.</summary>
    public Image? OpenStateGlowImage { get; set; }

    public ParticleSystem? Fx { get; set; }

    public bool IsOpen { get; private set; }

    public void SetVisible(bool visible) => GameObject.SetActive(visible);

    public void SetOpen(bool open)
    {
        IsOpen = open;
        ClosedLook?.SetActive(!open);
        OpenLook?.SetActive(open);
    }

    public void SetOpenStateGlow(bool glow)
    {
        if (glow)
        {
            OpenStateGlow?.SetActive(true);
            if (OpenStateGlowImage is { } lit)
            {
                Tweens.Kill(lit);
                lit.Color = SKColors.White;
            }
            return;
        }
        if (OpenStateGlowImage is { } image)
            image.TweenColor(image.Color.WithAlpha(0), GlowFadeSeconds).SetEase(Ease.OutQuad);
        else
            OpenStateGlow?.SetActive(false);
    }

    public void SetFX(bool on)
    {
        if (Fx is null)
            return;
        if (on)
            Fx.Play();
        else
            Fx.Stop(false);
    }

    public void ToggleVfx() => SetFX(!(Fx?.IsPlaying ?? false));

    public void ToggleOpen() => SetOpen(!(OpenLook?.ActiveSelf ?? IsOpen));
}
